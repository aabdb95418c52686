// uParams[0] is the material's colour.
#include "placement.glsl"
#include "air.glsl"

out vec4 vWorld; // and how open the sky is
out vec4 vHaze;
out vec3 vShadowPlace;
out vec3 vNormal;
out vec4 vColor;

void main() {
    vec3 world = worldPosition();
    float range = distance(world, eye);
    vWorld = vec4(world, openSkyAt(world));
    vHaze = hazeAt(world);
    vNormal = worldNormal();
    vShadowPlace = shadowPlaceOf(world, vNormal * 0.3);

    // Far off the terrain grows coarse and its colour map shows the road; until then the road is drawn nearer than it lies.
    vColor = aColor * uParams[0] * vec4(1.0, 1.0, 1.0, 1.0 - smoothstep(130.0, 190.0, range));
    gl_Position = viewProjection * vec4(mix(world, eye, 0.002 + range * 0.00015), 1.0);
}
