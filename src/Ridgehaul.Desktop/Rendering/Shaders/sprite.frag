uniform sampler2D uImage;

in vec2 vPlace;
in vec4 vColor;
out vec4 pixel;

void main() {
    vec4 image = texture(uImage, vPlace);
    pixel = vColor * vec4(image.rgb, 1.0) * image.a;
}
