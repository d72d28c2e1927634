#shader Custom/imageWhite
// A white silhouette: the flash of a sprite that is hit.
#pass
void main()
{
    fragColor = vec4(1.0, 1.0, 1.0, texture(_MainTex, uv).a * color.a * _Color.a);
}
