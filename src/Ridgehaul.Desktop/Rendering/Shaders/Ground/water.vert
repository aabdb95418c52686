#include "air.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aDepthAndFlow;

out vec4 vWorld; // and how open the sky is
out vec3 vDepthAndFlow;
out vec4 vHaze;
out vec3 vShadowPlace;

void main() {
    vWorld = vec4(aPosition, openSkyAt(aPosition));
    vDepthAndFlow = aDepthAndFlow;
    vHaze = hazeAt(aPosition);
    vShadowPlace = shadowPlaceOf(aPosition, vec3(0.0, 1.0, 0.0));
    gl_Position = viewProjection * vec4(aPosition, 1.0);
}
