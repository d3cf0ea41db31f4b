// What all world fragment shaders share. The renderer defines TEXTURED, SIGHT and VIGNETTE when they are needed.
in vec4 surfaceColor;
in vec3 surfaceNormal;
in vec2 surfaceUv;
in vec2 glowGloss;
in vec2 sightUv;

uniform sampler2D _MainTex;
uniform vec4 ambient;
uniform vec4 vignette; // two over the picture's size, then the strength
uniform float coverage; // 0 adds to what is behind, 1 hides it
#ifdef CUTAWAY
in vec3 surfaceWorld;
uniform vec4 clearing; // the point kept in sight, then the window's radius
uniform float clearingWidth; // how far the window reaches to either side, no more than its radius
uniform vec4 clearingAxis; // from that point towards the viewer, then the height below which nothing opens
uniform vec4 clearingSight; // a second floor's climb for each unit away from the point, then its height under it
in vec3 surfaceTop; // how far above it the top of what it belongs to is drawn, whether that is known, its stature
// How high the top of what opens has to be drawn, as a point; then 0 if it need not, else the stature from which
// what opens does so below the level floor too
uniform vec4 clearingReach;
uniform float clearingReachStep; // how far above that point a top has to be drawn; past it, all of it opens at once
#endif

out vec4 pixel;

#include "vignette"
#include "sight"

vec4 paint() {
#ifdef TEXTURED
  return surfaceColor * texture(_MainTex, surfaceUv);
#else
  return surfaceColor;
#endif
}

#ifdef CUTAWAY
// Whatever lies in front of the point kept in sight, and near the line from it to the viewer, is left out. The rim is
// stippled in a fixed pattern on the screen, which a solid surface can do without blending or sorting.
void cutAway() {
  const float RIM = 0.35; // share of the radius over which the window closes
  const float LEAD = 0.6; // how far in front of the point a surface has to be to open
  const float SIDE_RIM = 0.2; // how far in from its sides the window closes
  vec3 offset = surfaceWorld - clearing.xyz;
  float nearer = dot(offset, clearingAxis.xyz);
  vec3 aside = offset - clearingAxis.xyz * nearer;
  float across = length(aside);
  // The window's sides, which stand nearer than its radius: a camera looking straight down has no picture's right to
  // measure along, and its window stays round.
  vec3 right = cross(vec3(0.0, 1.0, 0.0), clearingAxis.xyz);
  float sideways = abs(dot(aside, right / max(length(right), 1e-4)));
  // Only what reaches high enough on the picture, where that is asked and known; and of that, what stands tall has no
  // low prop's foot, and opens below the level floor too.
  float judged = step(1e-6, clearingReach.w) * step(0.5, surfaceTop.y);
  vec3 pictureUp = normalize(vec3(0.0, 1.0, 0.0) - clearingAxis.xyz * clearingAxis.y);
  float reach = dot(surfaceWorld - clearingReach.xyz, pictureUp) + surfaceTop.x;
  float tall = judged * step(clearingReach.w, surfaceTop.z);
  // Above both floors: the level one, and the one that rises along the line of sight.
  float aboveSight = surfaceWorld.y - dot(offset, clearingSight.xyz) - clearingSight.w;
  float aboveFloor = min(mix(surfaceWorld.y - clearingAxis.w, aboveSight, tall), aboveSight);
  float open = (1.0 - smoothstep(clearing.w * (1.0 - RIM), clearing.w, across))
    * (1.0 - smoothstep(clearingWidth - SIDE_RIM, clearingWidth, sideways))
    * smoothstep(LEAD * 0.5, LEAD, nearer)
    * smoothstep(0.0, 0.4, aboveFloor)
    * mix(1.0, step(clearingReachStep, reach), judged);
  ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
  const float PATTERN[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
  if (open > (PATTERN[cell.y * 4 + cell.x] + 0.5) / 16.0) discard;
}
#endif

// Writes the pixel, premultiplied, so that one blend mode serves see-through and additive surfaces alike.
void finish(vec3 color, float alpha) {
#ifdef CUTAWAY
  cutAway();
#endif
#if defined(SIGHT) && !defined(INK) && !defined(SIGHTCHART)
  color = dimmed(color, textureLod(sightMask, sightUv, 0.0).r);
#endif
#ifdef VIGNETTE
  color *= darkening(gl_FragCoord.xy * vignette.xy - 1.0, vignette.z);
#endif
  pixel = vec4(color * alpha, alpha * coverage);
}
