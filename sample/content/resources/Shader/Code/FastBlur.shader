#shader Hidden/FastBlur
// The fast blur of a raw image. Pass 0 shrinks it; 1 and 2 are a narrow blur, 3 and 4 a wide one, up and down and sideways.
uniform vec4 _Parameter = vec4(0.0);   // x: texels between two samples

// Samples count by their alpha, or the colour of clear pixels would darken the edges.
vec4 tap(vec2 texels)
{
    vec4 pixel = texture(_MainTex, uv + texels * _MainTex_TexelSize.xy);
    return vec4(pixel.rgb * pixel.a, pixel.a);
}

vec4 pair(vec2 texels) { return tap(-texels) + tap(texels); }

vec4 straight(vec4 sum) { return vec4(sum.rgb / max(sum.a, 0.0001), sum.a); }

vec4 narrow(vec2 spacing) { return straight(tap(vec2(0.0)) * 0.5 + pair(spacing) * 0.25); }

vec4 wide(vec2 spacing)
{
    return straight(tap(vec2(0.0)) * 0.324 + pair(spacing) * 0.232 + pair(spacing * 2.0) * 0.0855 + pair(spacing * 3.0) * 0.0205);
}

#pass
#blend off
void main()
{
    vec2 quarterPixel = 0.25 * _MainTex_TexelSize.zw / _TargetSize;
    fragColor = straight((pair(quarterPixel) + pair(quarterPixel * vec2(1.0, -1.0))) / 4.0);
}

#pass
#blend off
void main() { fragColor = narrow(vec2(0.0, _Parameter.x)); }

#pass
#blend off
void main() { fragColor = narrow(vec2(_Parameter.x, 0.0)); }

#pass
#blend off
void main() { fragColor = wide(vec2(0.0, _Parameter.x)); }

#pass
#blend off
void main() { fragColor = wide(vec2(_Parameter.x, 0.0)); }
