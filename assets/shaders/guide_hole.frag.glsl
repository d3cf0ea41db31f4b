// A guide's mask: one colour, with a hole of rounded corners. Lengths are shares of the mask's width; the hole's
// straight sides reach _Width and _Height either way from its middle, and its corners have the radius _Radius.
// A second hole, where _LitRadius is above 0, leaves undimmed what the step shows besides its control.
in vec2 surfaceUv;

uniform vec4 _Color;
uniform vec4 _CenterX;
uniform vec4 _CenterY;
uniform vec4 _Radius;
uniform vec4 _Transition;
uniform vec4 _HeightDivWidth;
uniform vec4 _Width;
uniform vec4 _Height;
uniform vec4 _LitX;
uniform vec4 _LitY;
uniform vec4 _LitWidth;
uniform vec4 _LitHeight;
uniform vec4 _LitRadius;

out vec4 pixel;

void main() {
  vec2 fromCentre = vec2(surfaceUv.x - _CenterX.x, (1.0 - surfaceUv.y - _CenterY.x) * _HeightDivWidth.x);
  float edge = _Transition.x / 2.0;
  float shade = smoothstep(_Radius.x - edge, _Radius.x + edge, length(max(abs(fromCentre) - vec2(_Width.x, _Height.x), 0.0)));
  if (_LitRadius.x > 0.0) {
    vec2 fromLit = vec2(surfaceUv.x - _LitX.x, (1.0 - surfaceUv.y - _LitY.x) * _HeightDivWidth.x);
    shade = min(shade, smoothstep(_LitRadius.x - edge, _LitRadius.x + edge, length(max(abs(fromLit) - vec2(_LitWidth.x, _LitHeight.x), 0.0))));
  }
  pixel = vec4(_Color.rgb, 1.0) * _Color.a * shade;
}
