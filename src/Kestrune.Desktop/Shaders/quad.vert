#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 shape;
layout(location = 4) in vec4 borderColor;

uniform mat4 viewProjection;

out vec2 vCoordinates;
out vec4 vColor;
flat out vec4 vShape;
flat out vec4 vBorderColor;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    vCoordinates = coordinates;
    vColor = color;
    vShape = shape;
    vBorderColor = borderColor;
}
