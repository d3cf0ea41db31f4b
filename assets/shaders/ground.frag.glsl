// A level's ground. The chart is coarse, but cutting its blurred channels at a threshold gives crisp, rounded edges.
// The vertices' alpha says how strongly a surface is mottled.
#include "surface"

#ifdef SIGHTCHART
// Cast shadow, the contact shade and lamplight as one signed amount of light, the sight mask, mottling.
uniform sampler2D sightChart;
#else
uniform sampler2D chart; // cast shadow, contact shade, lamplight, mottling
#endif

const vec3 SHADOW = vec3(0.3, 0.29, 0.15);
const vec3 CONTACT = vec3(0.36, 0.36, 0.24);
const vec3 LAMPLIGHT = vec3(0.24, 0.16, 0.03);
const vec3 PATCH = vec3(0.085, 0.06, 0.015);

void main() {
#ifdef SIGHTCHART
  vec4 here = textureLod(sightChart, surfaceUv, 0.0);
  float light = here.g * (255.0 / 127.0) - 128.0 / 127.0;
  vec2 shadeLight = vec2(max(-light, 0.0), max(light, 0.0));
#else
  vec4 here = textureLod(chart, surfaceUv, 0.0);
  vec2 shadeLight = here.gb;
#endif
  vec3 cuts = clamp((here.raa - vec3(0.36, 0.38, 0.62)) * vec3(4.0, 120.0, 120.0), 0.0, 1.0);
  vec3 color = surfaceColor.rgb * (1.0 + PATCH * ((cuts.y + cuts.z - 1.0) * surfaceColor.a));
  color *= (1.0 - SHADOW * cuts.x) * (1.0 - CONTACT * shadeLight.x);
  color = color * ambient.rgb + LAMPLIGHT * shadeLight.y;
#ifdef SIGHTCHART
  color = dimmed(color, here.b);
#endif
  finish(color, 1.0);
}
