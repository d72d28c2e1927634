#shader MyShader/HalfGray
// A banned button, which keeps half of its colour.
#pass
void main()
{
    vec4 pixel = texture(_MainTex, uv) * color * _Color;
    fragColor = vec4(mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114))), 0.5), pixel.a);
}
