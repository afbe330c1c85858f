uniform sampler2D image;
uniform vec2 screenSize;

in vec2 uv;

out vec4 result;

vec3 rework(vec3 color);

float brightnessOf(vec3 color) {
  return dot(color, vec3(0.299, 0.587, 0.114));
}

// A picture stretched over the screen. Its rows run downward, and its alpha is multiplied in.
vec4 stretched(sampler2D picture) {
  return texture(picture, vec2(uv.x, 1.0 - uv.y));
}

void main() {
  result = vec4(rework(texture(image, uv).rgb), 1.0);
}
