// What "plain" draws without a texture. In software, not reading one halves the cost.
void main()
{
    result = premultiplied(tint);
}
