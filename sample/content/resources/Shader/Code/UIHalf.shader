#shader MyShader/Half
// Draws plainly, and marks a UI graphic that graying only fades.
#pass
void main()
{
    fragColor = texture(_MainTex, uv) * color * _Color;
}
