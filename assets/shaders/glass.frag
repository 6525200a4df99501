// An empty glass pipe on a ribbon. The tint is the colour of the glass.
uniform float _Radius;
uniform float _Bore;
uniform vec4 _Depth; // the colour of the hollow inside

void main()
{
    float reach = abs(uv.x);
    float across = uv.x / _Bore;
    float shaded = smoothstep(0.3, 1.5, abs(offHighlight(across)));

    vec4 hollow = premultiplied(mix(_Depth, tint, 0.3 * across * across + 0.16 * (1.0 - shaded)));
    vec4 wall = vec4(mix(mix(tint.rgb, vec3(1.0), 0.45), tint.rgb * vec3(0.72, 0.82, 0.98), shaded), 1.0);
    vec4 color = mix(wall, hollow, insideOf(reach - _Bore));
    color = mix(color, vec4(1.0), glassSheen(across, uv.y) * insideOf(reach - _Bore));
    color = mix(vec4(TOON_INK, 1.0), color, insideOf(reach - _Radius + TOON_INK_WIDTH));
    result = color * insideOf(reach - _Radius);
}
