#include "surface"

void main() {
  vec4 base = paint();
  finish(base.rgb * mix(vec3(1.0), ambient.rgb, coverage * (1.0 - glowGloss.x)), base.a);
}
