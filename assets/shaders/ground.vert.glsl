#include "placing"

uniform vec4 chartFrame; // origin, then one over the size

void main() {
  vec3 world = worldPosition();
  place(world);
#ifndef INK
  surfaceUv = (world.xz - chartFrame.xy) * chartFrame.zw;
#endif
}
