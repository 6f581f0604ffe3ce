#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndEmission;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 worldX;
layout(location = 4) in vec4 worldY;
layout(location = 5) in vec4 worldZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 flash;
layout(location = 8) in vec4 fogAndRim;

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 keyDirection;
uniform vec3 keyColor;
uniform vec3 skyColor;
uniform vec3 groundColor;
uniform vec3 rimColor;
uniform vec4 fogRanges; // top, one over its depth, haze start, one over its depth

out vec4 vColor;
out vec2 vFog;
flat out vec3 vFogColor;

// Faces are flat, so lighting the corners looks the same as lighting every pixel, at a fraction of the cost.
void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(worldX, local), dot(worldY, local), dot(worldZ, local));
    vec3 n = normalAndEmission.xyz;
    vec3 normal = normalize(vec3(dot(worldX.xyz, n), dot(worldY.xyz, n), dot(worldZ.xyz, n)));
    float distance = length(eye - world);
    float emission = normalAndEmission.w;

    float key = clamp((dot(normal, keyDirection) + 0.15) / 1.15, 0.0, 1.0);
    vec3 light = mix(groundColor, skyColor, 0.5 + 0.5 * normal.y) + keyColor * key;
    vec3 paint = color.rgb * tint.rgb;
    vec3 lit = paint * mix(light, vec3(1.08), emission);

    float grazing = 1.0 - clamp(dot(normal, eye - world) / distance, 0.0, 1.0);
    float rim = fogAndRim.w * grazing * grazing * (0.3 + 0.25 * normal.y);
    lit += rimColor * (0.45 + 0.55 * paint) * rim;

    vColor = vec4(mix(min(lit, 1.0), flash.rgb, flash.a), color.a * tint.a);
    vFog = vec2((fogRanges.x - world.y) * fogRanges.y, (distance - fogRanges.z) * fogRanges.w);
    vFogColor = fogAndRim.rgb;
    gl_Position = viewProjection * vec4(world, 1.0);
}
