#shader Custom/DarkEffect
// Darkens the picture outside of circles. A circle is (x, y, radius) in pixels, with y counted from the top.
uniform vec4 _Item[32];
uniform int _ItemCnt = 0;
uniform int _SmoothLength = 20;
uniform vec4 _DarkColor = vec4(0.0, 0.0, 0.0, 1.0);

#pass
#blend off
void main()
{
    vec2 place = vec2(uv.x, 1.0 - uv.y) * _TargetSize;
    float softness = max(float(_SmoothLength), 0.001);
    float darkness = 1.0;
    for (int i = 0; i < min(_ItemCnt, _Item.length()); i++)
        darkness *= smoothstep(0.0, softness, distance(place, _Item[i].xy) - _Item[i].z);
    vec4 pixel = texture(_MainTex, uv);
    fragColor = vec4(mix(pixel.rgb, _DarkColor.rgb, darkness * _DarkColor.a), pixel.a);
}
