// What terrain and roads share. The colour map's alpha is how muddy the ground is.
#include "air.glsl"
#include "light.glsl"

uniform sampler2D uGroundColor;
uniform sampler2D uGroundDetail;

in vec4 vWorld;
in vec4 vHaze;
// A level of detail that is the same for every pixel makes a texture several times cheaper to read in software.
#ifdef DISTANT
const float noiseLevel = 2.0;
#else
const float noiseLevel = 0.0;
in vec3 vShadowPlace;
#endif

vec2 mapPlaceOf(vec2 place) { return place * worldToGround.xy + worldToGround.zw; }

// Blotches a few metres across, which hide both the colour map's pixels and the detail's repeats.
vec4 patches() { return textureLod(uNoise, vWorld.xz / 53.0, noiseLevel) - 0.5; }

// Grass, gravel, soil and mud, each around zero.
vec4 grain() { return texture(uGroundDetail, mat2(0.8, 0.6, -0.6, 0.8) * vWorld.xz / 7.0, -1.0) - 0.5; }

float shadeUnder(mat4 worldToFootprint) {
    vec3 fromMiddle = abs((worldToFootprint * vec4(vWorld.xyz, 1.0)).xyz);
    vec3 inside = clamp((vec3(1.22, 1.0, 1.0) - fromMiddle) * vec3(2.6, 1.4, 3.6), 0.0, 1.0);
    return inside.x * inside.y * inside.z;
}

vec3 litGround(vec3 color, vec3 normal, float mud, vec4 detail) {
    vec3 key = keyLight * vWorld.w;
    vec3 ambient = ambientOn(normal);
#ifndef DISTANT
    float covered = max(shadeUnder(worldToShade[0]), shadeUnder(worldToShade[1]));
    key *= softShadow(vShadowPlace) * (1.0 - 0.6 * covered);
    ambient *= 1.0 - 0.8 * covered;
#endif
    vec3 lit = ambient + key * saturate(dot(normal, toKeyLight) * 0.94 + 0.06);
    lit += lampLight(vWorld.xyz, normal);
    vec3 light = toLinear(color) * lit;

#ifndef DISTANT
    // Water stands in the mud's hollows and mirrors the sky; the lumps between only glisten.
    if (mud > 0.01) {
        float puddle = smoothstep(0.0, 0.07, mud * 0.34 - 0.38 - detail.a);
        vec3 toEye = normalize(eye - vWorld.xyz);
        vec3 wet = normalize(normal + vec3(detail.a, 0.0, detail.b) * (1.0 - puddle) * 1.3);
        vec3 shine = mix(zenith, horizon, 0.85) * (0.008 + puddle * 0.03 + grazing(wet, toEye) * (0.06 + puddle * 0.45))
            + key * highlight(wet, toEye, 0.55) * 0.5;
        light += (shine + lit * vec3(0.03, 0.017, 0.006) * max(1.0 + detail.a * 4.0, puddle)) * mud;
    }
#endif
    return toScreen(mix(light, vHaze.rgb, vHaze.a));
}
