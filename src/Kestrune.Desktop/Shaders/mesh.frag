#version 330

in vec4 vColor;
in vec2 vFog; // by depth, by distance
flat in vec3 vFogColor;

// The background's gradient, which the fog must match: gain and lift at row zero, and their change with each row.
uniform vec4 backdrop;

out vec4 result;

void main()
{
    vec2 clearness = 1.0 - clamp(vFog, 0.0, 1.0);
    vec2 shade = backdrop.xy + backdrop.zw * gl_FragCoord.y;
    vec3 color = mix(vFogColor * shade.x + shade.y, vColor.rgb, clearness.x * clearness.x * clearness.y);
    result = vec4(color * vColor.a, vColor.a);
}
