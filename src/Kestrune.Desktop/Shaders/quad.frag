#version 330

// All lengths are in widths of the edge's fade.
in vec2 vCoordinates;     // from the shape's centre
in vec4 vColor;           // premultiplied, so that no alpha means added light
flat in vec4 vShape;      // xy: half size less the corner radius, z: corner radius and half a fade, w: border width
flat in vec4 vBorderColor;

out vec4 result;

// One inside, none from a fade's width outside.
float inside(float distance)
{
    float t = clamp(-distance, 0.0, 1.0);
    return t * t * (3.0 - 2.0 * t);
}

void main()
{
    vec2 corner = abs(vCoordinates) - vShape.xy;
    float distance = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - vShape.z;
    vec4 color = vShape.w > 0.0 ? mix(vBorderColor, vColor, inside(distance + vShape.w)) : vColor;
    result = color * inside(distance);
}
