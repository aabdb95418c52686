#include "air.glsl"

in vec2 vPlace;
out vec4 pixel;

float disc(vec3 direction, vec3 centre, float radius) {
    return 1.0 - smoothstep(radius - 0.002, radius + 0.002, distance(direction, centre));
}

vec3 sun(vec3 direction) {
    float miss = 1.0 - dot(direction, toSun);
    vec3 color = keyLight * (1.0 - darkness) + sunGlow * 0.5;
    return color * (disc(direction, toSun, 0.026) * 6.0 + 0.55 / (1.0 + miss * 500.0));
}

#ifdef NIGHT
vec3 moon(vec3 direction) {
    float lit = disc(direction, toMoon, 0.036) * (1.0 - 0.97 * disc(direction, toMoon + vec3(0.0, 0.016, 0.024), 0.036));
    return vec3(0.8, 0.88, 1.0) * (lit * 1.8 + 0.13 / (1.0 + (1.0 - dot(direction, toMoon)) * 300.0));
}

// The sky is cut into cells, and a few of them hold a star.
vec3 stars(vec3 direction) {
    vec2 place = direction.xz / (1.0 + abs(direction.y)) * 110.0;
    vec3 luck = fract(floor(place).xyx * vec3(0.1031, 0.1030, 0.0973));
    luck += dot(luck, luck.yxz + 33.33);
    luck = fract((luck.xxy + luck.yzz) * luck.zyx);
    float spot = saturate(1.0 - distance(fract(place), 0.25 + luck.xy * 0.5) * 5.0);
    float brightness = pow(saturate(luck.z * 8.0 - 7.0), 3.0) * (0.8 + 0.2 * sin(seconds * 3.0 + luck.x * 40.0));
    return vec3(0.85, 0.9, 1.0) * (spot * spot * brightness * 1.6 * saturate(direction.y * 6.0));
}
#endif

void main() {
    vec2 screen = vPlace * 2.0 - 1.0;
    vec3 direction = normalize(viewForward + viewRight * screen.x + viewUp * screen.y);
    vec3 air = airColor(direction);
    vec3 light = air + sun(direction) * saturate(direction.y * 40.0 + 1.0);
#ifdef NIGHT
    light += (moon(direction) + stars(direction)) * darkness * darkness;
#endif

    // A layer of cloud, bright where it thins towards the light.
    vec2 place = direction.xz / (abs(direction.y) + 0.16) * 0.17 + seconds * vec2(0.0011, 0.0004);
    float body = textureLod(uNoise, place, 0.0).r;
    float fluff = textureLod(uNoise, place * 2.3, 0.0).g - 0.5;
    float beyond = textureLod(uNoise, place + (toKeyLight.xz - direction.xz) * 0.012, 0.0).r;
    float density = body + fluff * 0.17;
    float lit = saturate(0.72 + (body - beyond) * 5.0 - (density - 0.6) * 1.6);
    vec3 cloud = mix(mix(air, skyAmbient, 0.5) * 0.9 + clouds * 0.12, clouds, lit);
    light = mix(light, cloud, smoothstep(0.545, 0.62, density) * smoothstep(0.015, 0.16, direction.y) * 0.95);

    // A little noise keeps the gradient from banding.
    pixel = solid(light) + vec4(vec3(speckle(gl_FragCoord.xy) - 0.5) / 255.0, 0.0);
}
