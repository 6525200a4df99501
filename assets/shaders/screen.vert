#version 330

// The engine has already put every vertex on the screen, in logical pixels.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexTexCoord;
layout(location = 2) in vec3 vertexNormal;
layout(location = 3) in vec4 vertexColor;

uniform vec4 _Visible; // what the window shows: x, y, width, height; with the height below zero, upside down
uniform vec4 _Color;

out vec2 uv;
out vec3 normal;
out vec4 tint;

void main()
{
    uv = vertexTexCoord;
    normal = vertexNormal;
    tint = vertexColor * _Color;
    gl_Position = vec4((vertexPosition.xy - _Visible.xy) / _Visible.zw * 2.0 - 1.0, 0.0, 1.0);
}
