// Gives one colour of a drawing another, with its shading, and leaves the rest as it is.
uniform vec4 _DrawnColor; // the colour in the texture
uniform vec4 _TintColor;  // what it becomes

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

void main()
{
    vec4 drawn = texel(uv);
    vec3 color = drawn.rgb / max(drawn.a, 0.001);
    float sameHue = 1.0 - smoothstep(0.15, 0.24, distance(normalize(color + 0.001), normalize(_DrawnColor.rgb)));
    float notInk = smoothstep(0.14, 0.3, brightness(color));
    color += (_TintColor.rgb - _DrawnColor.rgb) * sameHue * notInk * brightness(color) / brightness(_DrawnColor.rgb);
    result = premultiplied(vec4(clamp(color, 0.0, 1.0), drawn.a) * tint);
}
