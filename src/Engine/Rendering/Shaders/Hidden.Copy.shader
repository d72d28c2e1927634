#shader Hidden/Copy
#pass
#blend off
void main() { fragColor = texture(_MainTex, uv); }
