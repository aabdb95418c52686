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
        // Far beds are thicker than near ones, and both fade out where the one kind gives way to the other.
        float range = distance(eye, vWorld.xyz);
#ifdef DISTANT
        vec3 face = vWorld.xyz * vec3(0.26, 0.13, 0.26);
        float bedded = cliff * smoothstep(closeMetres, closeMetres + 70.0, range);
#else
        vec3 face = vWorld.xyz + vec3(0.0, blotch.r * 9.0, 0.0);
        float bedded = cliff * (1.0 - smoothstep(closeMetres - 20.0, closeMetres + 10.0, range));
#endif
        vec4 beds = textureLod(uNoise, vec2(face.x + face.z * 0.6, face.y * 2.2) / 150.0, 0.0) - 0.5;
        float layer = beds.g * 5.0 + face.y * 0.16;
        vec3 slab = fract(floor(layer) * vec3(0.37, 0.61, 0.83) + floor(beds.a * 4.0) * vec3(0.29, 0.17, 0.43)) - 0.5;
        normal = normalize(mix(normal, normalize(facet), cliff * 0.7) + slab * bedded * 0.45);
        shade += bedded * (slab.x * 0.12 + (fract(layer) - 0.5) * 0.12 + beds.r * 0.3) - cliff * blotch.g * 0.1;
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
