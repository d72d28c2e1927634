#shader Custom/Grid
// The ground. A cell's vertex colour is not a tint: red turns the hue (in whole turns), green scales the saturation and blue
// the brightness. So (0, 1, 1) shows the texture as it is.

#pass
void main()
{
    const vec3 grayAxis = vec3(0.57735);
    vec4 pixel = texture(_MainTex, uv) * _Color;
    float angle = color.r * 6.28318;
    vec3 turned = mix(grayAxis * dot(grayAxis, pixel.rgb), pixel.rgb, cos(angle)) + cross(grayAxis, pixel.rgb) * sin(angle);
    vec3 gray = vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114)));
    fragColor = vec4(mix(gray, turned, color.g) * color.b, pixel.a * color.a);
}
