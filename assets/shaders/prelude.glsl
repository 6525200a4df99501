#version 330

// This text is put before every fragment shader. Each writes its colour multiplied by its alpha, which lets scaled
// sprites keep clean edges.
in vec2 uv;     // (0, 0) is the bottom left of the texture
in vec3 normal; // seen from the camera: x right, y up, z into the screen
in vec4 tint;   // the vertex colour times the material's "_Color", not multiplied by alpha

uniform sampler2D _MainTex;
uniform vec4 _Visible; // what the window shows; a height below zero draws it upside down
uniform float _Time; // seconds of game time

out vec4 result;

// The texture's colour at a point, multiplied by its alpha.
vec4 texel(vec2 at)
{
    return texture(_MainTex, vec2(at.x, 1.0 - at.y));
}

vec4 premultiplied(vec4 color)
{
    return vec4(color.rgb * color.a, color.a);
}

// The toon look that tubes and fittings share with the drawn art: one ink, and one light from the upper left.
const vec3 TOON_INK = vec3(0.141, 0.082, 0.224);
const float TOON_INK_WIDTH = 0.06;
const vec2 TOON_LIGHT = vec2(-0.707, 0.707);

// How much a value grows from one pixel to the next, to the right and upwards, however the picture is held.
vec2 screenSlope(float value)
{
    return vec2(dFdx(value), dFdy(value) * sign(_Visible.w));
}

// 1 where a signed distance is negative and 0 where it is positive, smoothed over one pixel.
float insideOf(float edge)
{
    return clamp(0.5 - edge / max(length(vec2(dFdx(edge), dFdy(edge))), 1e-5), 0.0, 1.0);
}

// How far a place across a cylinder (-1 to 1, the way the normal points) lies from its highlight.
float offHighlight(float across)
{
    return across - 0.5 * clamp(1.6 * dot(normalize(normal.xy), TOON_LIGHT), -1.0, 1.0);
}

// The reflections on a glass tube: a long streak that breaks now and then, and a faint one opposite.
float glassSheen(float across, float along)
{
    float off = offHighlight(across);
    float gap = max(0.2 - abs(mod(along + 0.4, 2.6) - 1.3), 0.0);
    return 0.8 * insideOf(length(vec2(off, gap * 2.2)) - 0.12) + 0.2 * insideOf(abs(abs(off) - 1.08) - 0.05);
}

