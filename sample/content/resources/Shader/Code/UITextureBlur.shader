#shader Custom/UITextureBlur
// The sample blur of a raw image: three by three samples, made strong by repeating it.
uniform float _BlurRadius = 1.0;   // texels between two samples

#pass
#blend off
void main()
{
    vec4 sum = vec4(0.0);
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
        {
            // Samples count by their alpha, or the colour of clear pixels would darken the edges.
            vec4 pixel = texture(_MainTex, uv + vec2(x, y) * _BlurRadius * _MainTex_TexelSize.xy);
            sum += vec4(pixel.rgb, 1.0) * pixel.a * float((2 - abs(x)) * (2 - abs(y))) / 16.0;
        }
    }
    fragColor = vec4(sum.rgb / max(sum.a, 0.0001), sum.a);
}
