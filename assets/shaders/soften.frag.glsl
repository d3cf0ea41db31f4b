// Takes the stairs out of slanting edges by mixing in the neighbours that lie across them. The picture is read one
// texel to a pixel without filtering, which a software renderer samples quicker than it fetches single texels, and
// its edge repeats past the border.
in vec2 surfaceUv;
uniform sampler2D _MainTex;
uniform vec4 vignette; // the strength of the world's vignette, which is left to this pass, in each part
out vec4 pixel;

#include "vignette"

// The offset has to be a constant.
#define BESIDE(x, y) textureLodOffset(_MainTex, surfaceUv, 0.0, ivec2(x, y)).rgb

void main() {
  vec3 centre = textureLod(_MainTex, surfaceUv, 0.0).rgb;
  vec3 left = BESIDE(-1, 0);
  vec3 right = BESIDE(1, 0);
  vec3 above = BESIDE(0, -1);
  vec3 below = BESIDE(0, 1);

  // Only the corner of a stair differs from its neighbours both ways; a straight edge stays sharp.
  float sideways = abs(left.g + right.g - 2.0 * centre.g);
  float upright = abs(above.g + below.g - 2.0 * centre.g);
  float corner = min(min(sideways, upright) * 8.0, 1.0);
  vec3 color = mix(centre, (left + right + above + below) * 0.25, corner * 0.55);
  pixel = vec4(color * darkening(surfaceUv * 2.0 - 1.0, vignette.x), 1.0);
}
