// One square patch of a height field. uParams[0]: the field's origin and cell size. uParams[1]: its columns and rows,
// and the camera's height above it.
#include "air.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 3) in vec4 aPatch; // first column and row, cells a step
layout(location = 4) in vec4 aMorph; // the distances between which it turns into the next coarser patch

uniform sampler2D uHeights;

out vec4 vWorld; // and how open the sky is
out vec4 vHaze;
#ifndef DISTANT
out vec3 vShadowPlace;
#endif

vec3 sampleAt(vec2 steps) {
    vec2 grid = min(aPatch.xy + steps * aPatch.z, uParams[1].xy - 1.0);
    vec2 place = uParams[0].xy + grid * uParams[0].z;
    return vec3(place.x, texelFetch(uHeights, ivec2(grid), 0).r, place.y);
}

void main() {
    vec3 fine = sampleAt(aPosition.xz);
    vec3 coarse = sampleAt(aPosition.xz - mod(aPosition.xz, 2.0));
    float range = length(vec3(fine.xz - eye.xz, uParams[1].z));
    vec3 world = mix(fine, coarse, saturate((range - aMorph.x) / (aMorph.y - aMorph.x)));

    vWorld = vec4(world, openSkyAt(world));
    vHaze = hazeAt(world);
#ifndef DISTANT
    vShadowPlace = shadowPlaceOf(world, vec3(0.0, 0.3, 0.0));
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
