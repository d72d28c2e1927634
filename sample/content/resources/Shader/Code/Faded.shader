#shader Custom/Faded
// Drains a sprite's colour, then dims it and lays a mist over it. The gray and the locked looks differ only in these values.
uniform float _Saturation = 0.0;
uniform float _Brightness = 1.0;
uniform vec4 _Mist = vec4(1.0, 1.0, 1.0, 0.0);

#pass
void main()
{
    vec4 pixel = texture(_MainTex, uv) * color * _Color;
    vec3 drained = mix(vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114))), pixel.rgb, _Saturation);
    fragColor = vec4(mix(drained * _Brightness, _Mist.rgb, _Mist.a), pixel.a);
}
