#include "ground.glsl"

uniform sampler2D uGroundNormal; // the normal's X and Z, then how grassy and how stony

out vec4 pixel;

void main() {
    vec4 blotch = patches();
    vec2 mapPlace = mapPlaceOf(vWorld.xz + blotch.ba * 2.6);
    vec4 color = texture(uGroundColor, mapPlace);
    vec4 ground = texture(uGroundNormal, mapPlace);
    vec2 lean = ground.xy * 2.0 - 1.0;
    float grass = ground.z;
    float stone = ground.w;

    vec3 normal = vec3(lean.x, sqrt(saturate(1.0 - dot(lean, lean))), lean.y) + vec3(blotch.g, 0.0, blotch.a) * 0.16;
    float shade = 1.0 + blotch.g * 0.1;

    // Bare, steep ground breaks into facets and beds of rock.
    float cliff = smoothstep(0.2, 0.42, dot(lean, lean)) * (1.0 - grass);
    vec3 facet = cross(dFdy(vWorld.xyz), dFdx(vWorld.xyz));
    if (cliff > 0.0) {
        vec2 onFace = vec2(vWorld.x + vWorld.z * 0.6, vWorld.y * 2.2 + blotch.r * 20.0);
        vec4 beds = textureLod(uNoise, onFace / 150.0, noiseLevel * 0.5) - 0.5;
        float layer = beds.g * 6.0 + vWorld.y * 0.16;
        vec3 slab = fract(floor(layer) * vec3(0.37, 0.61, 0.83) + floor(beds.a * 5.0) * vec3(0.29, 0.17, 0.43)) - 0.5;
        normal = normalize(mix(normal, normalize(facet), cliff * 0.5) + slab * cliff * 0.5);
        shade += cliff * (slab.x * 0.14 + (fract(layer) - 0.5) * 0.16 + beds.b * 0.12);
    }

    vec4 detail = vec4(0.0);
#ifndef DISTANT
    detail = grain();
    float soil = saturate(1.0 - grass - stone);
    shade += (detail.r * grass + detail.g * stone * (1.0 - cliff) + detail.b * soil) * (1.0 - luminance(color.rgb)) * 1.15;
    detail.a += blotch.g * 0.5;
#endif
    vec3 hue = 1.0 + vec3(0.3, 0.07, -0.1) * ((blotch.r + blotch.a * 0.4 + detail.r * 0.6) * grass);
    pixel = vec4(litGround(color.rgb * hue * shade, normal, color.a, detail), solidAlpha);
}
