// What every shader knows of the camera being drawn. Laid out as FrameUniforms.
struct Lamp {
    vec3 position;  float inverseRangeSquared;
    vec3 color;     float coneScale;
    vec3 direction; float coneOffset;
};

layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 worldToShadow;
    mat4 worldToShade[2];
    vec4 worldToHillShade;
    vec4 worldToGround;
    vec3 eye;           float seconds;
    vec3 viewRight;     float hazeDensity;
    vec3 viewUp;        float darkness;
    vec3 viewForward;   float solidAlpha;
    vec3 toKeyLight;    float shadowTexelMetres;
    vec3 keyLight;      float shadowTexel;
    vec3 skyAmbient;    float cloudShade;
    vec3 groundAmbient; int lampCount;
    vec3 zenith;        float clearMetres;
    vec3 horizon;       float closeMetres;
    vec3 toSun;         float movingShadows;
    vec3 toMoon;
    vec3 sunGlow;
    vec3 clouds;
    Lamp lamps[12];
};

uniform vec4 uParams[3];

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float luminance(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

// From 0 to 1, and as unlike as can be from one pixel to the next.
float speckle(vec2 pixel) { return fract(dot(pixel, vec2(0.7549, 0.5698))); }

// A gamma of two is close enough to the screen's, and far cheaper where the processor does the drawing.
vec3 toLinear(vec3 color) { return color * color; }

// Leaves the dark and middle tones alone and rolls the bright ones off towards white.
vec3 toScreen(vec3 light) {
    const float knee = 0.55;
    vec3 over = max(light - knee, 0.0);
    return sqrt(max(min(light, knee) + (1.0 - knee) * over / (over + 1.0 - knee), 0.0));
}

// Solid surfaces keep in alpha how much they bloom, unless the picture needs a clear background.
vec4 solid(vec3 light) {
    return vec4(toScreen(light), max(solidAlpha, (max(light.r, max(light.g, light.b)) - 1.0 + darkness * 0.8) * 0.4));
}
