// A bell-shaped blur along one direction. uParams[0].xy is one step.
uniform sampler2D uImage;

in vec2 vPlace;
out vec4 pixel;

vec4 pair(float steps) {
    return texture(uImage, vPlace + uParams[0].xy * steps) + texture(uImage, vPlace - uParams[0].xy * steps);
}

void main() {
    pixel = texture(uImage, vPlace) * 0.18 + pair(1.45) * 0.25 + pair(3.4) * 0.115 + pair(5.4) * 0.045;
}
