// The vertex stage that all world shaders share. The renderer defines INK for the outline pass.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalTop; // the normal, then how far above the corner its thing's top is drawn
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 inkGlowGloss; // then 0 if that top is not known, else one more than its thing's stature
layout(location = 5) in vec3 hull;

uniform mat4 worldToClip;
uniform mat4 placement;
uniform mat4 normalPlacement;
uniform vec4 tint;
uniform vec4 textureFrame; // scale, then offset
uniform vec4 sightFrame; // origin, then one over the size
uniform vec4 viewForward;
uniform float outline;
uniform float time;

const float FARTHEST_DRAWN_TOP = 64.0; // as the vertices store it
const float TALLEST_STATURE = 16.0; // as the vertices store it, in so many steps
const float STATURE_STEPS = 254.0;

out vec4 surfaceColor;
out vec3 surfaceNormal;
out vec2 surfaceUv;
out vec2 glowGloss;
out vec2 sightUv;
#if defined(INK) && defined(SIGHT)
#include "sight"
uniform vec4 ink;
// The outline's ink is dimmed at the hull's corners rather than at each of its pixels: the mask is coarse and
// blurred, so the line looks the same, and its many thin pixels are spared a texture read and the dimming.
out vec3 inkColor;
#endif
#ifdef CUTAWAY
out vec3 surfaceWorld;
out vec3 surfaceTop; // how far above it the top of what it belongs to is drawn, whether that is known, its stature
#endif

vec3 worldPosition() {
  return (placement * vec4(position, 1.0)).xyz;
}

// Seen from above, the ground would hide the ink round the foot of everything that stands on it. Sliding that ink
// towards the viewer lifts it clear without moving it in the picture.
vec3 clearOfGround(vec3 world) {
  const float CLEARANCE = 0.05;
  const float LONGEST_SLIDE = 0.2;
  const float SHALLOWEST_VIEW = 0.4;
  float down = -viewForward.y;
  if (down < SHALLOWEST_VIEW) return world;
  return world - viewForward.xyz * clamp((CLEARANCE - world.y) / down, 0.0, LONGEST_SLIDE);
}

void place(vec3 world) {
#ifdef INK
  vec3 outwards = mat3(normalPlacement) * hull;
  world += outwards * inversesqrt(dot(outwards, outwards) + 1e-20) * outline * inkGlowGloss.x;
  world = clearOfGround(world);
#else
  surfaceColor = color * tint;
  surfaceNormal = normalize(mat3(normalPlacement) * normalTop.xyz);
  surfaceUv = uv * textureFrame.xy + textureFrame.zw;
  surfaceUv.y = 1.0 - surfaceUv.y; // textures keep their top row first
  glowGloss = inkGlowGloss.yz;
#endif
  sightUv = (world.xz - sightFrame.xy) * sightFrame.zw;
#if defined(INK) && defined(SIGHT)
  inkColor = dimmed(ink.rgb, textureLod(sightMask, sightUv, 0.0).r);
#endif
#ifdef CUTAWAY
  surfaceWorld = world;
  float knowsTop = inkGlowGloss.w * 255.0;
  surfaceTop = vec3(
    normalTop.w * FARTHEST_DRAWN_TOP, step(0.5, knowsTop), max(knowsTop - 1.0, 0.0) * TALLEST_STATURE / STATURE_STEPS);
#endif
  gl_Position = worldToClip * vec4(world, 1.0);
}
