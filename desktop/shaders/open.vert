layout(location = 0) in vec2 share;

out vec2 uv;

// Upside down, and behind everything that may be laid over it.
void main() {
  uv = share;
  gl_Position = vec4(share.x * 2.0 - 1.0, 1.0 - share.y * 2.0, 0.9999, 1.0);
}
