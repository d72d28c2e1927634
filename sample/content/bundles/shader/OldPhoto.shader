#shader Quorrin/UI/OldPhoto
// The browns of an old photograph.
uniform float _oldLevel = 1.0;   // 0 is the picture as it is

#pass
void main()
{
    vec4 pixel = texture(_MainTex, uv) * color * _Color;
    vec3 aged = mix(vec3(0.16, 0.09, 0.03), vec3(1.0, 0.93, 0.76), dot(pixel.rgb, vec3(0.299, 0.587, 0.114)));
    fragColor = vec4(mix(pixel.rgb, aged, _oldLevel), pixel.a);
}
