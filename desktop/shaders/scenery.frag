#include "lighting.glsl"

const int TAPS = 12;
const float GOLDEN_ANGLE = 2.39996;
const float PENUMBRA = 0.17;
const float CLEARANCE = 0.045;
const float SHADOW_DEPTH = 0.52;

uniform mat4 sunView;
uniform sampler2DShadow sunMap;

in vec3 place;
in vec3 normal;
in vec4 surface;

out vec4 result;

// The taps spiral out along the surface itself, so that a wide blur does not make it shadow itself.
float sunlight(vec3 facing) {
  vec3 across = normalize(cross(facing, abs(facing.y) < 0.9 ? vec3(0.0, 1.0, 0.0) : vec3(1.0, 0.0, 0.0)));
  vec3 centre = (sunView * vec4(place + facing * CLEARANCE, 1.0)).xyz * 0.5 + 0.5;
  vec3 u = mat3(sunView) * across * 0.5;
  vec3 v = mat3(sunView) * cross(facing, across) * 0.5;
  float sum = 0.0;
  for (int i = 0; i < TAPS; i++) {
    float angle = float(i) * GOLDEN_ANGLE;
    float reach = PENUMBRA * sqrt((float(i) + 0.5) / float(TAPS));
    sum += texture(sunMap, centre + (u * cos(angle) + v * sin(angle)) * reach);
  }
  return sum / float(TAPS);
}

void main() {
  vec3 facing = normalize(normal);
  float shadow = (1.0 - sunlight(facing)) * smoothstep(0.1, 0.6, dot(facing, toSun));
  result = vec4(lit(surface.rgb, surface.a, facing), shadow * SHADOW_DEPTH);
}
