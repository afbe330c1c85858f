#include "lighting.glsl"

in vec3 normal;
in vec4 surface;

out vec4 result;

void main() {
  result = vec4(lit(surface.rgb, surface.a, normalize(normal)), 0.0);
}
