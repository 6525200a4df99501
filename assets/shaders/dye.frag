// Colours a drawing that was made in greys.
uniform vec4 _MainColor;

void main()
{
    result = texel(uv) * premultiplied(tint * _MainColor);
}
