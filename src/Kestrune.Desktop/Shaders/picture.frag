#version 330

in vec2 vCoordinates; // in the texture
in vec4 vColor;       // premultiplied, so that no alpha means added light

uniform sampler2D picture;

out vec4 result;

void main()
{
    result = textureLod(picture, vCoordinates, 0.0) * vColor;
}
