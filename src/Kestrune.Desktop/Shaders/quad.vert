#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 shape;
layout(location = 4) in vec4 borderColor;

uniform mat4 viewProjection;

// The border's colour rides with the coordinates, two bytes to a number, so that a corner hands on one vector less.
out vec4 vPlace;
out vec4 vColor;
flat out vec4 vShape;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    vec4 bytes = floor(borderColor * 255.0 + 0.5);
    vPlace = vec4(coordinates, bytes.r + 256.0 * bytes.g, bytes.b + 256.0 * bytes.a);
    vColor = color;
    vShape = shape;
}
