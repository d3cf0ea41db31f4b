#include "surface"

uniform vec4 ink;

#ifdef SIGHT
in vec3 inkColor; // dimmed where the player cannot see, at the corners

// Between the ink as it is and as it looks unseen: a sliver's pixel can be handed a colour from far outside its
// corners' own.
vec3 inkBetween(vec3 color) {
  vec3 unseen = dimmed(ink.rgb, 0.0);
  return clamp(color, min(ink.rgb, unseen), max(ink.rgb, unseen));
}
#endif

void main() {
#ifdef SIGHT
  finish(inkBetween(inkColor), 1.0);
#else
  finish(ink.rgb, 1.0);
#endif
}
