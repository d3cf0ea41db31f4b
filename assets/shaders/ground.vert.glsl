#include "placing"

uniform vec4 chartFrame; // origin, then one over the size
uniform vec4 sightChartFrame; // the same, for the chart's texels under the view that lie with the mask

void main() {
  vec3 world = worldPosition();
  place(world);
#if defined(SIGHTCHART)
  surfaceUv = (world.xz - sightChartFrame.xy) * sightChartFrame.zw;
#elif !defined(INK)
  surfaceUv = (world.xz - chartFrame.xy) * chartFrame.zw;
#endif
}
