// The sky's gradient, and the haze and shade that lie over the land.
uniform sampler2D uNoise;
uniform sampler2D uHillShade;

vec3 airColor(vec3 direction) {
    float low = 1.0 - saturate(direction.y);
    float sunward = dot(direction, toSun) * 0.5 + 0.5;
    low *= low;
    sunward *= sunward;
    return mix(zenith, horizon, low * low) + sunGlow * (sunward * sunward * sunward * low * low);
}

// What a glossy surface mirrors: the sky above the horizon and the ground below it.
vec3 surroundings(vec3 direction) {
    return mix(groundAmbient * 0.7, airColor(direction), smoothstep(-0.06, 0.06, direction.y));
}

// The haze's colour, and in alpha how much of a point it hides. It never hides all, so that far mountains stay in sight.
vec4 hazeAt(vec3 world) {
    vec3 offset = world - eye;
    float range = length(offset);
    float depth = max(range - 25.0, 0.0) * hazeDensity;
    vec3 direction = offset / max(range, 0.001);
    direction.y = max(direction.y * 0.5, 0.0) + 0.1 / (1.0 + depth);
    return vec4(airColor(direction), 1.0 - 1.0 / (1.0 + depth + 0.35 * depth * depth));
}

// How much of the key light gets past the hills and the clouds.
float openSkyAt(vec3 world) {
    float shadeHeight = textureLod(uHillShade, world.xz * worldToHillShade.xy + worldToHillShade.zw, 0.0).r;
    float cloud = textureLod(uNoise, (world.xz + seconds * vec2(4.0, 1.5)) / 1900.0, 0.0).r;
    return smoothstep(-9.0, -1.0, world.y - shadeHeight) * (1.0 - cloudShade * smoothstep(0.54, 0.66, cloud));
}

vec3 ambientOn(vec3 normal) { return mix(groundAmbient, skyAmbient, normal.y * 0.5 + 0.5); }

// Looked up a little way out along the normal, so that a surface does not shade itself.
vec3 shadowPlaceOf(vec3 world, vec3 normal) {
    return (worldToShadow * vec4(world + normal * shadowTexelMetres * 1.6, 1.0)).xyz;
}
