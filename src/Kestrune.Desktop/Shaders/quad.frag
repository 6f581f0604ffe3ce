#version 330

// All lengths are in widths of the edge's fade.
in vec4 vPlace;           // xy: from the shape's centre, or a picture's place in its texture; zw: the border's colour, two bytes in each
in vec4 vColor;           // premultiplied, so that no alpha means added light
flat in vec4 vShape;      // xy: half size less the corner radius, z: corner radius and half a fade, w: border width

// Pictures share the shapes' program, so that a first frame readies one program for both, not two.
uniform bool drawsPictures;
uniform sampler2D picture;

out vec4 result;

// One inside, none from a fade's width outside.
float inside(float distance)
{
    float t = clamp(-distance, 0.0, 1.0);
    return t * t * (3.0 - 2.0 * t);
}

// The same across the shape, the pairs come through the interpolation all but whole: rounding makes them exact again.
vec4 borderColor()
{
    vec2 pairs = floor(vPlace.zw + 0.5);
    vec2 high = floor(pairs / 256.0);
    vec2 low = pairs - 256.0 * high;
    return vec4(low.x, high.x, low.y, high.y) / 255.0;
}

void main()
{
    if (drawsPictures)
    {
        result = textureLod(picture, vPlace.xy, 0.0) * vColor;
        return;
    }
    vec2 corner = abs(vPlace.xy) - vShape.xy;
    float distance = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - vShape.z;
    // The width is the same over a shape, so that only shapes with a border pay for it.
    vec4 color = vColor;
    if (vShape.w > 0.0)
        color = mix(borderColor(), vColor, inside(distance + vShape.w));
    result = color * inside(distance);
}
