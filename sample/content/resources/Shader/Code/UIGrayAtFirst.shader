#shader Custom/UIGray
// A UI graphic that starts out gray. Ungraying changes its material for good, for all who share it.
#pass
void main()
{
    vec4 pixel = texture(_MainTex, uv) * color * _Color;
    fragColor = vec4(vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114))), pixel.a);
}
