// Stretches the scene over the window. uParams[0]: the size of one of its pixels, and how much to sharpen.
uniform sampler2D uImage;

in vec2 vPlace;
out vec4 pixel;

vec3 sceneAt(vec2 pixels) { return textureLod(uImage, vPlace + pixels * uParams[0].xy, 0.0).rgb; }

void main() {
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
    pixel = vec4(clamp(sharpened, min(edge, min(min(a, b), min(c, d))), max(edge, max(max(a, b), max(c, d)))), 1.0);
#else
    pixel = vec4(sceneAt(vec2(0.0)), 1.0);
#endif
}
