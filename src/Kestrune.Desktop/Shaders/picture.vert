#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;

out vec2 vCoordinates;
out vec4 vColor;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    vCoordinates = coordinates;
    vColor = color;
}
