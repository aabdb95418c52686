// Occlusion, bloom and grading, at the scene's own size. uParams[0].xy: the strengths of bloom and of grading.
uniform sampler2D uImage;
uniform sampler2D uBloom;
uniform sampler2D uOcclusion;

in vec2 vPlace;
out vec4 pixel;

vec3 graded(vec3 color) {
    float tone = luminance(color);
    color = mix(vec3(tone), color, 1.08) + (tone - 0.45) * vec3(0.035, 0.008, -0.035);
    color = clamp(color, 0.0, 1.0);
    color = mix(color, color * color * (3.0 - 2.0 * color), 0.22 * (1.0 - darkness));
    vec2 fromMiddle = vPlace - 0.5;
    float corner = dot(fromMiddle, fromMiddle);
    return color * (1.0 - corner * corner * 0.9);
}

void main() {
    vec3 color = texelFetch(uImage, ivec2(gl_FragCoord.xy), 0).rgb;
#ifdef OCCLUSION
    color *= texture(uOcclusion, vPlace).r;
#endif
    color += (1.0 - color) * texture(uBloom, vPlace).rgb * uParams[0].x;
    pixel = vec4(mix(color, graded(color), uParams[0].y), 1.0);
}
