#shader Custom/RapidBlurEffect
// The blur of a camera's picture. Pass 0 shrinks it, pass 1 blurs it up and down, pass 2 sideways.
uniform float _DownSampleValue = 1.0;   // texels between two samples

vec4 pair(vec2 texels)
{
    vec2 reach = texels * _MainTex_TexelSize.xy;
    return texture(_MainTex, uv - reach) + texture(_MainTex, uv + reach);
}

vec4 gauss(vec2 spacing)
{
    return texture(_MainTex, uv) * 0.324 + pair(spacing) * 0.232 + pair(spacing * 2.0) * 0.0855 + pair(spacing * 3.0) * 0.0205;
}

#pass
#blend off
void main()
{
    vec2 quarterPixel = 0.25 * _MainTex_TexelSize.zw / _TargetSize;
    fragColor = (pair(quarterPixel) + pair(quarterPixel * vec2(1.0, -1.0))) / 4.0;
}

#pass
#blend off
void main() { fragColor = gauss(vec2(0.0, _DownSampleValue)); }

#pass
#blend off
void main() { fragColor = gauss(vec2(_DownSampleValue, 0.0)); }
