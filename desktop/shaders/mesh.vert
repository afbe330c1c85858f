layout(location = 0) in vec3 position;
layout(location = 1) in vec3 facing;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 paintAndGloss;
layout(location = 4) in mat4 placement;
layout(location = 8) in vec4 material;

uniform mat4 view;

out vec3 place;
out vec3 normal;
out vec4 surface;

void main() {
  vec4 world = placement * vec4(position, 1.0);
  vec3 x = placement[0].xyz, y = placement[1].xyz, z = placement[2].xyz;

  // The cofactors keep a normal square to a surface that is squashed or stretched.
  normal = mat3(cross(y, z), cross(z, x), cross(x, y)) * facing;
  place = world.xyz;
  surface = vec4(color.rgb * mix(vec3(1.0), material.rgb, paintAndGloss.x), paintAndGloss.y * material.a);
  gl_Position = view * world;
}
