#include "placing"

uniform vec4 _MoveDir;

const float FULL_LEAN_HEIGHT = 2.0;
const float SWAY = 0.07;

void main() {
  vec3 world = worldPosition();
  float lean = clamp((world.y - placement[3].y) / FULL_LEAN_HEIGHT, 0.0, 1.0);
  float breeze = sin(time * 1.7 + world.x * 0.6 + world.z * 0.4);
  place(world + (_MoveDir.xyz + vec3(breeze * SWAY, 0.0, 0.0)) * lean * lean);
}
