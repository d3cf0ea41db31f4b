in vec2 surfaceUv;
uniform vec4 top;
uniform vec4 middle;
uniform vec4 bottom;
out vec4 pixel;

void main() {
  float down = surfaceUv.y * 2.0;
  pixel = mix(mix(top, middle, min(down, 1.0)), bottom, max(down - 1.0, 0.0));
}
