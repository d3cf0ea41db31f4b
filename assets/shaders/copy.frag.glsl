in vec2 surfaceUv;
uniform sampler2D _MainTex;
out vec4 pixel;

void main() {
  pixel = textureLod(_MainTex, surfaceUv, 0.0);
}
