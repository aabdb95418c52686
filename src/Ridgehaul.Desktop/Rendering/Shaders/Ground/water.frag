// uParams[0]: the shallows' colour. uParams[1]: the depths' colour.
#include "air.glsl"
#include "light.glsl"

in vec4 vWorld;
in vec3 vDepthAndFlow;
in vec4 vHaze;
in vec3 vShadowPlace;
out vec4 pixel;

const float rippleMetres = 17.0;
const float cycleSeconds = 3.0;

void main() {
    float depth = vDepthAndFlow.x;
    vec2 flow = vDepthAndFlow.yz;

    // Two sets of ripples ride the current, each fading out before it has drifted far enough to smear.
    float phase = fract(seconds / cycleSeconds);
    vec2 drift = flow * cycleSeconds;
    vec2 breeze = vec2(0.22, 0.13) * seconds;
    vec4 first = texture(uNoise, (vWorld.xz + breeze - drift * (phase - 0.5)) / rippleMetres);
    vec4 second = texture(uNoise, (vWorld.xz - breeze - drift * (fract(phase + 0.5) - 0.5)) / rippleMetres + 0.37);
    float current = saturate(length(flow) * 0.8);
    vec4 ripple = mix(first, second, mix(0.5, abs(phase * 2.0 - 1.0), saturate(current * 4.0))) - 0.5;
    float calm = 2.0 - current * 0.7 + distance(eye, vWorld.xyz) * 0.02;
    vec3 normal = normalize(vec3(ripple.g, calm, ripple.a));

    vec3 toEye = normalize(eye - vWorld.xyz);
    vec3 key = keyLight * (quickShadow(vShadowPlace) * vWorld.w);
    vec3 lit = skyAmbient + key * toKeyLight.y + lampLight(vWorld.xyz, normal);
    float deep = depth / (abs(depth) + 1.1);
    vec3 light = toLinear(mix(uParams[0].rgb, uParams[1].rgb, saturate(deep * 1.3))) * lit;

    vec3 mirrored = reflect(-toEye, normal);
    mirrored.y = abs(mirrored.y) + 0.04;
    float mirror = 0.05 + 0.7 * grazing(normal, toEye);
    light = mix(light, airColor(mirrored), mirror) + key * highlight(normal, toEye, 1.0) * 0.6;

    float lapping = depth + ripple.b * 0.45 + 0.03 * sin(seconds * 1.3 + ripple.r * 14.0);
    float foam = max(1.0 - smoothstep(0.03, 0.14, lapping), smoothstep(0.13, 0.26, ripple.b + ripple.g * 0.6) * current) * 0.55;
    light = mix(light, lit * 0.8, foam);

    float alpha = saturate(0.38 + deep * 0.95 + mirror * 0.6 + foam) * smoothstep(0.0, 0.06, depth);
    pixel = vec4(toScreen(mix(light, vHaze.rgb, vHaze.a)) * alpha, alpha);
}
