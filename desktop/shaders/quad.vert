layout(location = 0) in vec3 position;
layout(location = 1) in vec3 uvAndEdge;
layout(location = 2) in vec4 color;

uniform mat4 view;

out vec2 uv;
flat out float edge;
flat out vec4 tint;

void main() {
  uv = uvAndEdge.xy;
  edge = uvAndEdge.z;
  tint = vec4(color.rgb, 1.0) * min(color.a, 1.0);
  gl_Position = view * vec4(position, 1.0);
}
