#include "surface"

uniform vec4 towardsSun;
uniform vec4 highlightAxis;
uniform vec4 sunColor;
uniform vec4 shade;

const float SHADE_EDGE = 0.2;
const float HIGHLIGHT_EDGE = 0.965;

// A step about one pixel wide, so that the border between two tones is never jagged.
float crisp(float value, float edge) {
  return clamp((value - edge) / (fwidth(value) + 0.004) + 0.5, 0.0, 1.0);
}

void main() {
  vec4 base = paint();
  vec3 normal = normalize(surfaceNormal);
  float facing = dot(normal, towardsSun.xyz);

  // A faint slope within each tone keeps big shapes from looking flat.
  vec3 light = mix(shade.rgb, sunColor.rgb, crisp(facing, SHADE_EDGE)) * (0.93 + 0.08 * facing);
  vec3 color = base.rgb * light;
  float highlight = crisp(dot(normal, highlightAxis.xyz), HIGHLIGHT_EDGE) * glowGloss.y;
  color = mix(color, sunColor.rgb, highlight * 0.6);
  finish(mix(color * ambient.rgb, base.rgb, glowGloss.x), base.a);
}
