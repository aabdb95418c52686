// A mesh's vertex and the copy that it belongs to. uParams[2].x is the material's sway; UNSWAYED holds every copy still.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aRowX;
layout(location = 4) in vec4 aRowY;
layout(location = 5) in vec4 aRowZ;
layout(location = 6) in vec4 aTint;

vec3 worldPosition() {
    vec4 local = vec4(aPosition, 1.0);
    vec3 world = vec3(dot(aRowX, local), dot(aRowY, local), dot(aRowZ, local));
#ifndef UNSWAYED
    // Most materials are still, and a branch on a uniform is skipped for every vertex at once.
    if (uParams[2].x > 0.0) {
        float height = max(world.y - aRowY.w, 0.0);
        float phase = seconds * 1.4 + aRowX.w * 0.13 + aRowZ.w * 0.09;
        float gust = sin(phase) + 0.4 * sin(phase * 2.7 + aPosition.x * 1.5 + aPosition.z);
        world.xz += vec2(0.9, 0.45) * (gust * uParams[2].x * height / (2.0 + height * 0.5) * 0.16);
    }
#endif
    return world;
}

vec3 worldNormal() {
    vec3 turned = vec3(dot(aRowX.xyz, aNormal), dot(aRowY.xyz, aNormal), dot(aRowZ.xyz, aNormal));
    return turned * inversesqrt(dot(turned, turned) + 1e-12);
}
