// Dims what the player cannot see.
uniform sampler2D sightMask;
uniform vec4 sightDim; // the colour, then the strength

// Half way to grey first, or grass would only turn dark green and never blue.
vec3 dimmed(vec3 color, float seen) {
  vec3 unseen = mix(color, vec3(dot(color, vec3(0.3, 0.55, 0.15))), 0.55) * sightDim.rgb;
  return mix(color, unseen, (1.0 - seen) * sightDim.a);
}
