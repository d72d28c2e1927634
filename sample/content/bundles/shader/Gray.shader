#shader Quorrin/UI/Gray
// Gray atlas images and figures. It has a name of its own, so that ungraying a tree leaves them to their flags.
#pass
void main()
{
    vec4 pixel = texture(_MainTex, uv) * color * _Color;
    fragColor = vec4(vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114))), pixel.a);
}
