// The vertex stage of everything on the canvas, also of an image whose material names a fragment shader of its own.
layout(location = 0) in vec4 placeAndUv;
layout(location = 1) in vec4 color;
layout(location = 2) in float grey;

uniform vec4 viewport; // its size in pixels

out vec2 surfaceUv; // for an image without a sprite, (0, 0) at its top left and (1, 1) at its bottom right
out vec4 surfaceColor; // multiplied by its alpha, as the fragment's colour has to be
out vec2 surfacePixel;
flat out float surfaceGrey;

void main() {
  surfaceUv = placeAndUv.zw;
  surfaceColor = vec4(color.rgb * color.a, color.a);
  surfacePixel = placeAndUv.xy;
  surfaceGrey = grey;
  gl_Position = vec4(placeAndUv.xy / viewport.xy * 2.0 - 1.0, 0.0, 1.0);
}
