#include "placing"

// One bend for each clump of a patch drawn as one mesh, as many as Material.MostGrassClumps; a vertex's clump is its
// texture's first coordinate, which grass has no other use for. A mesh of one clump leans by the first.
const int CLUMPS = 64;
uniform vec4 _MoveDir[CLUMPS];

const float FULL_LEAN_HEIGHT = 2.0;
const float SWAY = 0.07;

void main() {
  vec3 world = worldPosition();
  float lean = clamp((world.y - placement[3].y) / FULL_LEAN_HEIGHT, 0.0, 1.0);
  float breeze = sin(time * 1.7 + world.x * 0.6 + world.z * 0.4);
  vec3 bend = _MoveDir[clamp(int(uv.x + 0.5), 0, CLUMPS - 1)].xyz;
  place(world + (bend + vec3(breeze * SWAY, 0.0, 0.0)) * lean * lean);
}
