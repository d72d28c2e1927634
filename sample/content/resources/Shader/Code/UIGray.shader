#shader MyShader/Gray
// A grayed UI graphic. Ungraying knows it by this name.
#pass
void main()
{
    vec4 pixel = texture(_MainTex, uv) * color * _Color;
    fragColor = vec4(vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114))), pixel.a);
}
