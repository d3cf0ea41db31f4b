// How much a pixel keeps of its colour, seen from the picture's centre (-1 to 1 across): the corners darken, and less
// so in blue, which keeps them from going brown.
vec3 darkening(vec2 fromCentre, float strength) {
  float corner = dot(fromCentre, fromCentre) * 0.5;
  return 1.0 - strength * corner * corner * vec3(1.0, 1.0, 0.8);
}
