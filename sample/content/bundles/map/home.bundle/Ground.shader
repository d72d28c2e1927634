#shader Orchard/Ground
uniform vec3 _Wild = vec3(0.66, 0.78, 0.98);

#pass
// The grid mesh marks a cell by its vertex colour: green is 1 on open land and less than a half on locked land.
void main()
{
    vec4 grass = texture(_MainTex, uv);
    fragColor = vec4(grass.rgb * (color.g > 0.5 ? vec3(1) : _Wild), grass.a);
}
