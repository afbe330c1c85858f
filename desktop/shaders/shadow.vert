layout(location = 0) in vec3 position;
layout(location = 1) in vec4 placeAndSweep;
layout(location = 2) in vec4 coreRadiusAndStrength;

uniform mat4 view;

out vec2 place;
flat out vec2 sweep;
flat out vec4 shape;

void main() {
  place = placeAndSweep.xy;
  sweep = placeAndSweep.zw;
  shape = coreRadiusAndStrength;
  gl_Position = view * vec4(position, 1.0);
}
