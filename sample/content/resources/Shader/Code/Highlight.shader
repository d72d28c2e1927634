#shader Custom/Highlight
// The renderer's colour is added instead of multiplied, so black leaves the sprite as it is.
#pass
void main()
{
    vec4 pixel = texture(_MainTex, uv) * _Color;
    fragColor = vec4(pixel.rgb + color.rgb, pixel.a * color.a);
}
