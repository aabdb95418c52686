// Stretches the scene over the window and, with FINISH, finishes it there: occlusion, bloom and grading.
// uParams[0]: the size of one of the scene's pixels, and how much to sharpen. uParams[1].xy: the strengths of bloom and of
// grading.
uniform sampler2D uImage;
uniform sampler2D uBloom;
uniform sampler2D uOcclusion;

in vec2 vPlace;
out vec4 pixel;

vec3 sceneAt(vec2 pixels) { return textureLod(uImage, vPlace + pixels * uParams[0].xy, 0.0).rgb; }

vec3 stretched() {
#ifdef ALONG_EDGES
    // Plain stretching would enlarge the steps of every slanted edge, so blend along the edge and sharpen across it.
    vec3 a = sceneAt(vec2(-0.5, -0.5));
    vec3 b = sceneAt(vec2(0.5, -0.5));
    vec3 c = sceneAt(vec2(-0.5, 0.5));
    vec3 d = sceneAt(vec2(0.5, 0.5));
    float rising = luminance(d - a);
    float falling = luminance(b - c);
    vec2 along = vec2(falling - rising, rising + falling);
    along *= 0.55 / (length(along) + 0.03);
    vec3 edge = (sceneAt(along) + sceneAt(-along)) * 0.5;
    vec3 sharpened = edge + (edge - (a + b + c + d) * 0.25) * uParams[0].z;
    return clamp(sharpened, min(edge, min(min(a, b), min(c, d))), max(edge, max(max(a, b), max(c, d))));
#else
    return sceneAt(vec2(0.0));
#endif
}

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
    vec3 color = stretched();
#ifdef FINISH
#ifdef OCCLUSION
    color *= texture(uOcclusion, vPlace).r;
#endif
    color += (1.0 - color) * texture(uBloom, vPlace).rgb * uParams[1].x;
    color = mix(color, graded(color), uParams[1].y);
#endif
    pixel = vec4(color, 1.0);
}
