#version 330

// This text is put before every fragment shader. Each writes its colour multiplied by its alpha, which lets scaled
// sprites keep clean edges.
in vec2 uv;     // (0, 0) is the bottom left of the texture
in vec3 normal; // seen from the camera: x right, y up, z into the screen
in vec4 tint;   // the vertex colour times the material's "_Color", not multiplied by alpha

uniform sampler2D _MainTex;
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

