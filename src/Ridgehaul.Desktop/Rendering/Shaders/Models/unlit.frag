// uParams[0]: colour. uParams[1]: emission, unused, and how much of what lies behind it the surface hides.
in vec4 vColor;
in vec4 vHaze;
out vec4 pixel;

void main() {
    vec4 color = vColor * uParams[0];
    vec3 light = toLinear(color.rgb) * (1.0 + uParams[1].x);
#ifdef TRANSPARENT
    pixel = vec4(toScreen(light), uParams[1].z) * (color.a * (1.0 - vHaze.a));
#else
    pixel = solid(mix(light, vHaze.rgb, vHaze.a));
#endif
}
