#include "lighting.glsl"

centroid in vec3 normal;
centroid in vec4 surface;

out vec4 result;

void main() {
  result = vec4(lit(surface.rgb, surface.a, normalize(normal)), 0.0);
}
