// The soft shadow that a tube on a ribbon throws on the wall.
void main()
{
    result = premultiplied(tint) * (1.0 - smoothstep(0.18, 0.42, abs(uv.x)));
}
