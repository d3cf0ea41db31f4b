// One triangle that covers the whole picture, behind everything else. It serves skies, blits and post effects.
uniform float upwards; // -1 while drawing into a texture, whose top row comes first

out vec2 surfaceUv; // (0, 0) at the top left

void main() {
  vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
  surfaceUv = vec2(corner.x, -corner.y) * 0.5 + 0.5;
  gl_Position = vec4(corner.x, corner.y * upwards, 1.0, 1.0);
}
