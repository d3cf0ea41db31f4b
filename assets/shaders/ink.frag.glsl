#include "surface"

uniform vec4 ink;

void main() {
  finish(ink.rgb, 1.0);
}
