// The atlas holds each point's distance to the edge of its letter: 0.5 on the edge, more inside it.
uniform float _Edge; // the distance at which the letter is cut out: below 0.5 it grows into an outline

void main()
{
    float distance = texel(uv).r;
    float perPixel = max(length(vec2(dFdx(distance), dFdy(distance))), 0.0001);
    result = premultiplied(tint) * clamp((distance - _Edge) / perPixel + 0.5, 0.0, 1.0);
}
