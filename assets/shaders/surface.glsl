// What all world fragment shaders share. The renderer defines TEXTURED and SIGHT when they are needed.
in vec4 surfaceColor;
in vec3 surfaceNormal;
in vec2 surfaceUv;
in vec2 glowGloss;
in vec2 sightUv;

uniform sampler2D _MainTex;
uniform sampler2D sightMask;
uniform vec4 sightDim; // the colour, then the strength
uniform vec4 ambient;
uniform vec4 vignette; // two over the picture's size, then the strength
uniform float coverage; // 0 adds to what is behind, 1 hides it

out vec4 pixel;

vec4 paint() {
#ifdef TEXTURED
  return surfaceColor * texture(_MainTex, surfaceUv);
#else
  return surfaceColor;
#endif
}

// Writes the pixel, premultiplied, so that one blend mode serves see-through and additive surfaces alike.
void finish(vec3 color, float alpha) {
#ifdef SIGHT
  // Half way to grey first, or grass would only turn dark green and never blue.
  vec3 unseen = mix(color, vec3(dot(color, vec3(0.3, 0.55, 0.15))), 0.55) * sightDim.rgb;
  color = mix(color, unseen, (1.0 - textureLod(sightMask, sightUv, 0.0).r) * sightDim.a);
#endif
  vec2 fromCentre = gl_FragCoord.xy * vignette.xy - 1.0;
  float corner = dot(fromCentre, fromCentre) * 0.5;
  color *= 1.0 - vignette.z * corner * corner * vec3(1.0, 1.0, 0.8);
  pixel = vec4(color * alpha, alpha * coverage);
}
