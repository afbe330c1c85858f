#include "samples.glsl"

// Shadows are lit by the sky alone, so they are cool, never grey.
const vec3 FULL_SHADOW = vec3(0.50, 0.54, 0.68);

out vec4 result;

void main() {
  vec4 mean = meanOfSamples();
  result = vec4(mean.rgb * mix(vec3(1.0), FULL_SHADOW, mean.a), 1.0);
}
