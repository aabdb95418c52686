// Dull surfaces, which is most of the world: lit at the vertices. uParams[0] is the material's colour.
#include "placement.glsl"
#include "air.glsl"

#ifdef DISTANT
out vec3 vColor;
#else
out vec3 vShaded;
out vec3 vSunlit;
out vec4 vShadowPlace; // and for a plant, the height above its foot
#endif
#ifdef LAMPS
out vec3 vWorld;
out vec3 vNormal;
out vec3 vAlbedo;
#endif

void main() {
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    vec4 haze = hazeAt(world);
    vec3 albedo = toLinear(aColor.rgb * aTint.rgb * uParams[0].rgb) * (1.0 - haze.a);

    // Whatever sways is leaves, and some light comes through those.
    float wrap = uParams[2].x > 0.0 ? 0.22 : 0.0;
    float facing = saturate(dot(normal, toKeyLight) * (1.0 - wrap) + wrap);
    vec3 shaded = albedo * ambientOn(normal) + haze.rgb * haze.a;
    vec3 sunlit = albedo * keyLight * (facing * openSkyAt(world));
#ifdef DISTANT
    vColor = toScreen(shaded + sunlit);
#else
    vShaded = shaded;
    vSunlit = sunlit;
    vShadowPlace = vec4(shadowPlaceOf(world, normal + toKeyLight * wrap * 8.0), wrap > 0.0 ? aPosition.y : 0.0);
#endif
#ifdef LAMPS
    vWorld = world;
    vNormal = normal;
    vAlbedo = albedo;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
