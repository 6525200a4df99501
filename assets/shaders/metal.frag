// One turned ring of a fitting. Its uv is how far a point lies outside its sides and its ends.
uniform vec4 _Shade;
uniform vec4 _Bright;

const float CORNER = 0.11;
const float BEVEL = 0.035;

void main()
{
    vec2 corner = uv + CORNER;
    float edge = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - CORNER;
    float off = abs(offHighlight(1.0 + normal.z));

    vec3 color = mix(tint.rgb, _Bright.rgb, 0.6 * (1.0 - smoothstep(0.0, 0.6, off)));
    color = mix(color, _Shade.rgb, 0.55 * insideOf(0.9 - off) + 0.45 * smoothstep(0.7, 1.35, off));
    color = mix(color, vec3(1.0), 0.85 * insideOf(off - 0.08));

    float facing = dot(normalize(screenSlope(edge) + 1e-7), TOON_LIGHT);
    float bevel = 1.0 - insideOf(edge + TOON_INK_WIDTH + BEVEL);
    color = mix(color, facing > 0.0 ? _Bright.rgb : _Shade.rgb, bevel * abs(facing));
    color = mix(TOON_INK, color, insideOf(edge + TOON_INK_WIDTH));
    result = vec4(color, 1.0) * insideOf(edge) * tint.a;
}
