// Leaning towards the larger level keeps outlines crisp.
const float SHARPENING = -0.6;

uniform sampler2D page;

in vec2 uv;
flat in vec4 tint;

out vec4 result;

void main() {
  result = texture(page, uv, SHARPENING) * tint;
}
