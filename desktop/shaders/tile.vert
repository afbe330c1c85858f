layout(location = 0) in vec2 share;

out vec2 uv;

void main() {
  uv = share;
  gl_Position = vec4(share * 2.0 - 1.0, 0.0, 1.0);
}
