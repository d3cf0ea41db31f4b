in vec2 surfaceUv;
in vec4 surfaceColor;
in vec2 surfacePixel;
flat in float surfaceGrey;

uniform sampler2D _MainTex;
uniform vec4 clipFrame; // a round mask's middle and half its size, in pixels
uniform float clipRadius;

out vec4 pixel;

void main() {
  pixel = surfaceColor;
#ifdef TEXTURED
  vec4 texel = texture(_MainTex, surfaceUv);
#ifdef STRAIGHTALPHA
  texel.rgb *= texel.a;
#endif
  pixel *= texel;
#endif
  pixel.rgb = mix(pixel.rgb, dot(pixel.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.88, 0.86, 0.92), surfaceGrey);
#ifdef ROUNDCLIP
  vec2 beyond = abs(surfacePixel - clipFrame.xy) - clipFrame.zw + clipRadius;
  pixel *= clamp(clipRadius + 0.5 - length(max(beyond, 0.0)), 0.0, 1.0);
#endif
}
