// A shadow that is kept from frame to frame would stop in mid-sway, so casters stand straight.
#define UNSWAYED
#include "placement.glsl"

void main() {
    gl_Position = viewProjection * vec4(worldPosition(), 1.0);
}
