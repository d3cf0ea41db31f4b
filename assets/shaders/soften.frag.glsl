// Takes the stairs out of slanting edges by mixing in the neighbours that lie across them.
in vec2 surfaceUv;
uniform sampler2D _MainTex;
uniform vec4 vignette; // the strength of the world's vignette, which is left to this pass, in each part
out vec4 pixel;

#include "vignette"

void main() {
  ivec2 last = textureSize(_MainTex, 0) - 1;
  ivec2 here = ivec2(surfaceUv * vec2(last + 1));
  vec3 centre = texelFetch(_MainTex, here, 0).rgb;
  vec3 left = texelFetch(_MainTex, max(here - ivec2(1, 0), 0), 0).rgb;
  vec3 right = texelFetch(_MainTex, min(here + ivec2(1, 0), last), 0).rgb;
  vec3 above = texelFetch(_MainTex, max(here - ivec2(0, 1), 0), 0).rgb;
  vec3 below = texelFetch(_MainTex, min(here + ivec2(0, 1), last), 0).rgb;

  // Only the corner of a stair differs from its neighbours both ways; a straight edge stays sharp.
  float sideways = abs(left.g + right.g - 2.0 * centre.g);
  float upright = abs(above.g + below.g - 2.0 * centre.g);
  float corner = min(min(sideways, upright) * 8.0, 1.0);
  vec3 color = mix(centre, (left + right + above + below) * 0.25, corner * 0.55);
  pixel = vec4(color * darkening(surfaceUv * 2.0 - 1.0, vignette.x), 1.0);
}
