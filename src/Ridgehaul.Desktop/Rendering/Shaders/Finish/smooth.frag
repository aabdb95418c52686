// Anti-aliasing: finds how far a stair step runs each way, and blends across it by the share that the true edge covers.
// uParams[0].xy is the size of a pixel.
uniform sampler2D uImage;

in vec2 vPlace;
out vec4 pixel;

const int searchSteps = 5;

vec3 colorAt(vec2 pixels) { return textureLod(uImage, vPlace + pixels * uParams[0].xy, 0.0).rgb; }
float toneAt(vec2 pixels) { return luminance(colorAt(pixels)); }

// The pixels to the end of the step, and how the tone changes there.
vec2 stepEnd(vec2 start, vec2 along, float edgeTone, float contrast) {
    vec2 end = vec2(0.0);
    for (int i = 1; i <= searchSteps; i++) {
        float reach = float(i) * (0.7 + 0.3 * float(i));
        if (abs(end.y) < contrast * 0.25)
            end = vec2(reach, toneAt(start + along * reach) - edgeTone);
    }
    return end;
}

void main() {
    float tone = toneAt(vec2(0.0));
    vec2 before = vec2(toneAt(vec2(-1.0, 0.0)), toneAt(vec2(0.0, -1.0))) - tone;
    vec2 after = vec2(toneAt(vec2(1.0, 0.0)), toneAt(vec2(0.0, 1.0))) - tone;

    // The diagonal neighbours tell a steep edge from a shallow one where the pixel is the corner of a step.
    vec4 corners = vec4(toneAt(vec2(-1.0)), toneAt(vec2(1.0, -1.0)), toneAt(vec2(-1.0, 1.0)), toneAt(vec2(1.0))) - tone;
    vec2 change = abs(before + after) * 2.0
        + abs(corners.xx + corners.yz - 2.0 * before.yx) + abs(corners.zy + corners.ww - 2.0 * after.yx);
    vec2 axis = change.x > change.y ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    bool isAfter = abs(dot(after, axis)) > abs(dot(before, axis));
    vec2 across = isAfter ? axis : -axis;
    float contrast = dot(isAfter ? after : before, axis);

    vec2 forward = stepEnd(across * 0.5, axis.yx, tone + contrast * 0.5, abs(contrast));
    vec2 backward = stepEnd(across * 0.5, -axis.yx, tone + contrast * 0.5, abs(contrast));
    vec2 nearer = forward.x < backward.x ? forward : backward;
    float share = nearer.y * contrast > 0.0 ? 0.5 - nearer.x / max(forward.x + backward.x, 1.0) : 0.0;
    pixel = vec4(colorAt(across * max(share, 0.15) * step(0.03, abs(contrast))), 1.0);
}
