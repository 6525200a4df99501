// Gas behind glass, on a ribbon. The tint is its colour, and the texture the billows that drift through it.
uniform float _Bore;
uniform float _From;  // the stretch that it fills, as distances along the ribbon
uniform float _To;
uniform float _Flow;  // how fast it drifts along the ribbon
uniform float _Grain; // the size of one tile of billows
uniform float _Halo;  // how far from the middle its light reaches
uniform float _Sheen;
uniform vec4 _Shade;
uniform vec4 _Bright;

void main()
{
    float reach = abs(uv.x);
    float across = uv.x / _Bore;
    float drift = uv.y - _Time * _Flow;

    // Each end is a round, churning nose.
    float nose = 0.16 * across * across + 0.035 * sin(uv.x * 17.0 + _Time * 13.0);
    float beyond = max(_From - uv.y, uv.y - _To) + nose;

    vec3 color = mix(tint.rgb, _Shade.rgb, smoothstep(0.35, 1.6, abs(offHighlight(across))));
    float wobble = 0.035 * sin(drift * 3.1 + _Time * 2.0);
    vec4 far = 0.5 * texel(vec2(0.31 - (uv.x - wobble), uv.y - _Time * _Flow * 0.55) / (_Grain * 1.37));
    vec4 near = texel(vec2(uv.x + wobble, drift) / _Grain);
    color = (color * (1.0 - far.a) + far.rgb) * (1.0 - near.a) + near.rgb;
    color = mix(color, _Bright.rgb, smoothstep(-0.5, 0.0, beyond));
    color = mix(color, vec3(1.0), _Sheen * glassSheen(across, uv.y));

    // Its light is added to the glass and the wall, and skips the ink between them.
    float fade = max(1.0 - reach / _Halo, 0.0);
    float ink = 1.0 - smoothstep(0.02, 0.05, abs(reach - _Bore - 0.085));
    vec4 halo = vec4(tint.rgb * 1.1 * fade * fade * (1.0 - ink) * (1.0 - smoothstep(-0.2, 0.5, beyond)), 0.0);
    result = mix(halo, vec4(color, 1.0), insideOf(reach - _Bore) * insideOf(beyond));
}
