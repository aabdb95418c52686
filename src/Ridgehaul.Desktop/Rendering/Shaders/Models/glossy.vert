#include "placement.glsl"
#include "air.glsl"

out vec4 vWorld; // and how open the sky is
out vec3 vNormal;
out vec4 vColor;
out vec4 vHaze;
out vec3 vLocal;
out vec3 vShadowPlace;

void main() {
    vec3 world = worldPosition();
    vWorld = vec4(world, openSkyAt(world));
    vNormal = worldNormal();
    vColor = aColor * aTint;
    vHaze = hazeAt(world);
    vLocal = aPosition;
    vShadowPlace = shadowPlaceOf(world, vNormal);
    gl_Position = viewProjection * vec4(world, 1.0);
}
