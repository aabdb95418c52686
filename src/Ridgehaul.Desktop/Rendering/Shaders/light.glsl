// Shadows and lamps, pixel by pixel.
uniform sampler2DShadow uShadow;
uniform sampler2DShadow uMovingShadow;

// The moving layer is seen through the same lens as the still one, and left alone while it is empty.
float movingLitAt(vec3 place) {
    if (movingShadows > 0.0)
        return texture(uMovingShadow, place);
    return 1.0;
}

float fadedAtMapEdge(float lit, vec3 place) {
    vec3 fromMiddle = abs(place - 0.5);
    return max(lit, saturate(max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z)) * 12.0 - 4.9));
}

float quickShadow(vec3 place) { return fadedAtMapEdge(min(texture(uShadow, place), movingLitAt(place)), place); }

float softShadow(vec3 place) {
    vec3 a = vec3(0.0, 0.62, 0.0) * shadowTexel;
    vec3 b = vec3(0.54, -0.31, 0.0) * shadowTexel;
    float lit = texture(uShadow, place + a) + texture(uShadow, place + b) + texture(uShadow, place - a - b);

    // What moves is looked up once: its edges are softened by the filtering alone.
    return fadedAtMapEdge(min(lit / 3.0, movingLitAt(place)), place);
}

// LAMPS says how many there may be; those that are not in use are black.
vec3 lampLight(vec3 world, vec3 normal) {
    vec3 sum = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < LAMPS; i++) {
        vec3 offset = lamps[i].position - world;
        float squared = dot(offset, offset) + 0.001;
        vec3 toLamp = offset * inversesqrt(squared);
        float share = squared * lamps[i].inverseRangeSquared;
        float reach = saturate(1.0 - share);
        float cone = saturate(lamps[i].coneOffset - dot(toLamp, lamps[i].direction) * lamps[i].coneScale);
        // The light wraps a little, or headlights would hardly show on the road that they skim.
        float facing = saturate(dot(normal, toLamp) * 0.42 + 0.58);
        sum += lamps[i].color * (reach * reach / (1.0 + 4.0 * share) * cone * cone * facing);
    }
#endif
    return sum;
}

float highlight(vec3 normal, vec3 toEye, float smoothness) {
    float sharpness = 6.0 + 500.0 * smoothness * smoothness * smoothness;
    float miss = 1.0 + sharpness * (1.0 - dot(normal, normalize(toEye + toKeyLight)));
    return smoothness * smoothness * (0.3 + sharpness * 0.012) / (miss * miss);
}

float grazing(vec3 normal, vec3 toEye) {
    float slant = 1.0 - saturate(dot(normal, toEye));
    slant *= slant;
    return slant * slant;
}
