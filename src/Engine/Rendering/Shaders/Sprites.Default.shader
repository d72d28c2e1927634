#shader Sprites/Default
#pass
void main() { fragColor = texture(_MainTex, uv) * color * _Color; }
