// Courses of stone, worked out per pixel so that they stay sharp in a close-up. The uv is in world units.
uniform vec4 _Stone;
uniform vec4 _Mortar;
uniform float _Width;
uniform float _Height;
uniform float _Rounding;  // the radius of a stone's corners
uniform float _Roughness; // 0 lays the stones true, 1 gives each its own size

const float HalfJoint = 0.028;
const float Bevel = 0.075;

void main()
{
    vec2 size = vec2(_Width, _Height);
    vec2 grid = uv / size;
    float row = floor(grid.y);
    grid.x += row * (0.5 + 0.13 * _Roughness);
    vec2 stone = vec2(floor(grid.x), row);
    vec2 chance = fract(fract(stone.x * vec2(0.317, 0.731) + stone.y * vec2(0.853, 0.419)) * (stone.yx + 37.3));

    vec2 fromMiddle = (fract(grid) - 0.5) * size;
    vec2 corner = abs(fromMiddle) - 0.5 * size + HalfJoint + _Rounding + _Roughness * chance * vec2(0.07, 0.045);
    float depth = _Rounding - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
    float pixel = abs(dFdx(uv.x));

    // Light falls from above: the upper bevel catches it and the lower one lies in shade.
    float rim = clamp((Bevel - depth) / pixel, 0.0, 1.0) * clamp(fromMiddle.y * 3.0 / _Height, -1.0, 1.0);
    vec3 face = _Stone.rgb * (0.93 + 0.15 * chance.x * chance.x + 0.085 * rim);
    result = vec4(mix(_Mortar.rgb, face, clamp(depth / pixel, 0.0, 1.0)) * tint.rgb, 1.0);
}
