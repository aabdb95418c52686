// Particles, lines, tracks, beams and text: quads that the processor lays out every frame.
#define LAMPS lampCount
#include "air.glsl"
#include "light.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aColor;
layout(location = 2) in vec3 aPlaceAndGlow;

out vec2 vPlace;
out vec4 vColor;

void main() {
    const vec3 up = vec3(0.0, 1.0, 0.0);
    float glow = aPlaceAndGlow.z;
    float sunlit = openSkyAt(aPosition) * quickShadow(shadowPlaceOf(aPosition, toKeyLight * 3.0));
    vec3 lit = skyAmbient + keyLight * (0.65 * sunlit) + lampLight(aPosition, up);
    vec4 haze = hazeAt(aPosition);
    vec3 color = toScreen(mix(toLinear(aColor.rgb) * mix(lit, vec3(1.5), saturate(glow)), haze.rgb, haze.a));

    // A glow of two only adds light, and hides nothing.
    vColor = vec4(color, 1.0 - saturate(glow - 1.0)) * aColor.a;
    vPlace = aPlaceAndGlow.xy;
    gl_Position = viewProjection * vec4(aPosition, 1.0);
}
