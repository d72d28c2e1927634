#shader MyShader/GrayBlack
// A black silhouette.
#pass
void main()
{
    fragColor = vec4(0.0, 0.0, 0.0, texture(_MainTex, uv).a * color.a * _Color.a);
}
