// A ribbed hose on a ribbon whose v counts ribs. The tint is its colour, and the texture a pattern wrapped round it.
const float WAIST = 0.3;
const float BULGE = 0.075;
const float RIBS_IN_PATTERN = 6.0;

void main()
{
    float across = clamp(uv.x / (WAIST + BULGE), -1.0, 1.0);

    // Bowing the ribs a little makes the tube look round.
    float ribs = uv.y - 0.3 * across * across;
    float offCrest = 2.0 * abs(fract(ribs) - 0.5);
    float pixel = 2.0 * length(vec2(dFdx(ribs), dFdy(ribs)));
    float edge = abs(uv.x) - WAIST - BULGE * sqrt(1.0 - 0.92 * offCrest * offCrest);

    vec4 pattern = texel(vec2(0.5 + asin(across) / 3.1416, ribs / RIBS_IN_PATTERN));
    vec3 color = tint.rgb * (1.0 - pattern.a) + pattern.rgb;
    vec3 shade = color * vec3(0.66, 0.54, 0.66);

    float off = abs(offHighlight(across));
    color = mix(color, shade, max(0.85 * insideOf(0.92 - off), 0.7 * smoothstep(0.3, 0.9, offCrest)));
    color = mix(color, vec3(1.0), 0.7 * insideOf(length(vec2(max(off - 0.12, 0.0) * 3.0, offCrest)) - 0.36));
    color = mix(color, mix(shade, TOON_INK, 0.7), smoothstep(0.86 - pixel * 0.7, 0.86 + pixel * 0.5, offCrest));
    color = mix(TOON_INK, color, insideOf(edge + TOON_INK_WIDTH));
    result = vec4(color, 1.0) * insideOf(edge) * tint.a;
}
