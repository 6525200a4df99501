// The shadow that a tube on a ribbon throws: dark where it lies close under the tube, and soft beyond.
void main()
{
    float reach = abs(uv.x);
    float strength = 0.55 * (1.0 - smoothstep(0.18, 0.42, reach)) + 0.45 * insideOf(reach - 0.3);
    result = premultiplied(tint) * strength;
}
