#include "light.glsl"

#ifdef DISTANT
in vec3 vColor;
#else
in vec3 vShaded;
in vec3 vSunlit;
in vec4 vShadowPlace;
#endif
#ifdef LAMPS
in vec3 vWorld;
in vec3 vNormal;
in vec3 vAlbedo;
#endif
out vec4 pixel;

void main() {
#ifdef DISTANT
    pixel = vec4(vColor, solidAlpha);
#else
    // Trees thin out in front of the lens, so that a wood never hides the vehicle. Undergrowth stays.
    float thinned = min(vShadowPlace.w * 3.0 - 3.0, (1.0 - 1.0 / (gl_FragCoord.w * clearMetres)) * 5.0);
    if (thinned > speckle(gl_FragCoord.xy))
        discard;
    vec3 light = vShaded + vSunlit * quickShadow(vShadowPlace.xyz);
#ifdef LAMPS
    light += vAlbedo * lampLight(vWorld, vNormal);
#endif
    pixel = vec4(toScreen(light), solidAlpha);
#endif
}
