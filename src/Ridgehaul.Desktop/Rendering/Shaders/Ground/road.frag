#include "ground.glsl"

in vec3 vNormal;
in vec4 vColor;
out vec4 pixel;

void main() {
    vec4 blotch = patches();
    vec4 detail = grain();
    float mud = texture(uGroundColor, mapPlaceOf(vWorld.xz)).a;

    // The greyer a road, the more of it is gravel.
    float stone = saturate((vColor.b / (vColor.r + 0.01) - 0.55) * 4.0 + blotch.g * 1.5) * (1.0 - mud);
    float shade = 1.0 + blotch.g * 0.1 + blotch.b * 0.06 + mix(detail.b, detail.g, stone * 0.8) * 0.5;
    float alpha = saturate(vColor.a + (detail.r * 2.0 + blotch.b * 2.5) * vColor.a * (1.0 - vColor.a) * 2.0);
    detail.a += blotch.g * 0.5;
    pixel = vec4(litGround(vColor.rgb * shade, normalize(vNormal), mud, detail) * alpha, alpha);
}
