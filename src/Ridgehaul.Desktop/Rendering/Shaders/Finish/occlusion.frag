// Darkens creases: places that lie deeper than the points on either side of them. uParams[0].xy: the near and far planes.
uniform sampler2D uDepth;

in vec2 vPlace;
out vec4 pixel;

const int pairs = 6;
const float reachMetres = 0.9;

// One over the distance, which runs straight across any flat surface.
float nearnessAt(vec2 place) {
    return mix(1.0 / uParams[0].x, 1.0 / uParams[0].y, textureLod(uDepth, place, 0.0).r);
}

void main() {
    float nearness = nearnessAt(vPlace);
    float range = 1.0 / nearness;
    vec2 reach = min(reachMetres * nearness, 0.14) * 0.5 / vec2(length(viewRight), length(viewUp));
    float turn = 6.2832 * speckle(gl_FragCoord.xy);
    float hidden = 0.0;
    for (int i = 0; i < pairs; i++) {
        float angle = turn + float(i) * 2.4;
        float share = (float(i) + 1.0) / float(pairs);
        vec2 offset = vec2(cos(angle), sin(angle)) * reach * share;
        float sunk = range - 2.0 / (nearnessAt(vPlace + offset) + nearnessAt(vPlace - offset));
        hidden += saturate(sunk / (reachMetres * share) * 2.5 - 0.1) * saturate(2.0 - sunk / reachMetres);
    }
    pixel = vec4(vec3(1.0 - hidden / float(pairs) * 0.8 * saturate(2.0 - range / 60.0)), 1.0);
}
