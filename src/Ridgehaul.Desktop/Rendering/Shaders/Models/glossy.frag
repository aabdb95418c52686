// Paint, metal, glass and lamps.
// uParams[0]: colour. uParams[1]: emission, metallic, and rust in w.
// uParams[2]: sway, smoothness, dirt, dirt lost per metre of height.
#include "air.glsl"
#include "light.glsl"

in vec4 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec4 vHaze;
in vec3 vLocal;
in vec3 vShadowPlace;
out vec4 pixel;

const vec3 dryDirt = vec3(0.34, 0.24, 0.14);
const vec3 wetDirt = vec3(0.15, 0.095, 0.048);
const vec3 freshRust = vec3(0.4, 0.125, 0.03);
const vec3 oldRust = vec3(0.1, 0.03, 0.014);

void main() {
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(eye - vWorld.xyz);
#ifdef TRANSPARENT
    normal = faceforward(normal, -toEye, normal);
#endif
    vec4 color = vColor * uParams[0];
    vec3 albedo = toLinear(color.rgb);
    float smoothness = uParams[2].y;
    float metallic = uParams[1].y;

#ifndef TRANSPARENT
    vec2 onSurface = vec2(vLocal.z, vLocal.y * 1.3) + vLocal.x * (abs(normal.y) > 0.7 ? vec2(0.0, 1.0) : vec2(1.0, 0.0));
    vec4 noise = textureLod(uNoise, onSurface * 0.33, 0.0);

    // Rust spreads in blotches, orange at their edges and dark where they began.
    float rot = uParams[1].w - 0.5 + (noise.r - 0.5) * 1.5 + (noise.g + noise.b - 1.0) * 0.35 - (vLocal.y - 1.0) * 0.2;
    float rusted = smoothstep(-0.12, 0.08, rot) * saturate(uParams[1].w * 5.0);
    albedo = mix(albedo, mix(freshRust, oldRust, saturate(rot * 2.6)), rusted);

    // Dirt is caked on low down, with splashes above that and a film of dust over all.
    float level = uParams[2].z;
    float depth = level * (0.22 + level * 0.44) - 0.02 - (vLocal.y - 0.25) * uParams[2].w + (noise.g + noise.b - 1.0) * 0.55;
    float caked = smoothstep(-0.03, 0.22, depth) * saturate(level * 2.5);
    float cover = max(caked * 0.92, level * 0.1);
    albedo = mix(albedo, mix(dryDirt, wetDirt, saturate(depth * 1.6 + smoothness * 0.3)) * (0.8 + noise.b * 0.4), cover);
    smoothness *= 1.0 - cover * 0.5;
    metallic *= 1.0 - cover;
#endif

    float facing = dot(normal, toKeyLight);
    vec3 key = keyLight * (softShadow(vShadowPlace) * vWorld.w);

    // A little light comes from the camera, so that the player's own vehicle is never lost at night or against the sun.
    float fill = saturate(1.3 - distance(eye, vWorld.xyz) / 24.0) * (0.5 + 0.5 * dot(normal, toEye));
    vec3 lit = ambientOn(normal) + mix(vec3(0.26, 0.24, 0.2) * saturate(1.0 - facing), vec3(0.1, 0.115, 0.16), darkness) * fill
        + key * saturate(facing) + lampLight(vWorld.xyz, normal);
    vec3 diffuse = albedo * lit * (1.0 - metallic * 0.7);

    float mirror = smoothness * smoothness * (0.07 + 0.6 * grazing(normal, toEye));
    vec3 shine = surroundings(reflect(-toEye, normal)) * (mirror + albedo * metallic * 0.9)
        + key * mix(vec3(1.0), albedo * 2.0, metallic) * (highlight(normal, toEye, smoothness) * saturate(facing * 4.0));
    vec3 emission = toLinear(color.rgb) * uParams[1].x;

#ifdef TRANSPARENT
    // Even clear glass hides what is behind it as far as it mirrors.
    float alpha = saturate(color.a + mirror * 1.5);
    vec3 light = (diffuse * color.a + shine * 1.5) / max(alpha, 0.001) + emission;
    pixel = vec4(toScreen(mix(light, vHaze.rgb, vHaze.a)) * alpha, alpha);
#else
    pixel = solid(mix(diffuse + shine, vHaze.rgb, vHaze.a) + emission * (1.0 - vHaze.a));
#endif
}
