// A guide's mask: one colour, with a hole of rounded corners. Lengths are shares of the mask's width; the hole's
// straight sides reach _Width and _Height either way from its middle, and its corners have the radius _Radius.
in vec2 surfaceUv;

uniform vec4 _Color;
uniform vec4 _CenterX;
uniform vec4 _CenterY;
uniform vec4 _Radius;
uniform vec4 _Transition;
uniform vec4 _HeightDivWidth;
uniform vec4 _Width;
uniform vec4 _Height;

out vec4 pixel;

void main() {
  vec2 fromCentre = vec2(surfaceUv.x - _CenterX.x, (1.0 - surfaceUv.y - _CenterY.x) * _HeightDivWidth.x);
  float edge = _Transition.x / 2.0;
  pixel = vec4(_Color.rgb, 1.0) * _Color.a * smoothstep(_Radius.x - edge, _Radius.x + edge, length(max(abs(fromCentre) - vec2(_Width.x, _Height.x), 0.0)));
}
