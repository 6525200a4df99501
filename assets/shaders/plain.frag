void main()
{
    result = texel(uv) * premultiplied(tint);
}
