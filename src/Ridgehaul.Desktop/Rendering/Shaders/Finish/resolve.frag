// Turns a drawn picture into a texture like any other: top row first, with straight alpha.
uniform sampler2D uImage;

in vec2 vPlace;
out vec4 pixel;

void main() {
    vec4 image = texture(uImage, vec2(vPlace.x, 1.0 - vPlace.y));
    pixel = vec4(image.rgb / max(image.a, 0.004), image.a);
}
