#version 330

in vec4 vCoordinates;     // xy: from the shape's centre
in vec4 vColor;           // premultiplied, so that no alpha means added light
flat in vec4 vShape;      // xy: half size less the corner radius, z: corner radius, w: border width
flat in float vSharpness; // one over the width of the edge's fade
flat in vec4 vBorderColor;

out vec4 result;

float inside(float distance)
{
    float t = clamp(0.5 - distance * vSharpness, 0.0, 1.0);
    return t * t * (3.0 - 2.0 * t);
}

void main()
{
    vec2 corner = abs(vCoordinates.xy) - vShape.xy;
    float distance = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - vShape.z;
    vec4 color = vShape.w > 0.0 ? mix(vBorderColor, vColor, inside(distance + vShape.w)) : vColor;
    result = color * inside(distance);
}
