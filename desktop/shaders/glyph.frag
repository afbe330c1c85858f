uniform sampler2D page;

in vec2 uv;
flat in float edge;
flat in vec4 tint;

out vec4 result;

void main() {
  float field = texture(page, uv).r;
  float perPixel = max(length(vec2(dFdx(field), dFdy(field))), 1e-4);
  result = tint * clamp((field - edge) / perPixel + 0.5, 0.0, 1.0);
}
