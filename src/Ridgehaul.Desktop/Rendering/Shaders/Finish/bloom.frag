// Gathers the scene's glowing pixels into a much smaller picture. uParams[0].xy is a quarter of one of its pixels.
uniform sampler2D uImage;

in vec2 vPlace;
out vec4 pixel;

vec3 glowAt(float x, float y) {
    vec4 scene = texture(uImage, vPlace + uParams[0].xy * vec2(x, y));
    return scene.rgb * scene.rgb * (scene.a * 2.5 + saturate(luminance(scene.rgb) - 0.66 + darkness * 0.36) * 0.75);
}

void main() {
    pixel = vec4((glowAt(-1.0, -1.0) + glowAt(1.0, -1.0) + glowAt(-1.0, 1.0) + glowAt(1.0, 1.0)) * 0.25, 1.0);
}
