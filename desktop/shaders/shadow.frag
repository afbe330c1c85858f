const float BLUR = 0.24;
const float CAST_DEPTH = 0.52;
const float CONTACT_DEPTH = 0.48;

in vec2 place;
flat in vec2 sweep;
flat in vec4 shape;

out vec4 result;

vec2 nearestInCore(vec2 point) {
  return clamp(point, -shape.xy, shape.xy);
}

float beyondEdge(vec2 point) {
  return distance(point, nearestInCore(point)) - shape.z;
}

void main() {
  // How far along the sweep the footprint comes nearest: a few rounds of projecting to and fro are enough.
  vec2 perLength = sweep / (dot(sweep, sweep) + 1e-6);
  float along = 0.5;
  for (int i = 0; i < 3; i++)
    along = clamp(dot(place - nearestInCore(place - sweep * along), perLength), 0.0, 1.0);

  float inner = min(shape.z, 0.16);
  float thrown = 1.0 - smoothstep(-inner, 0.14, beyondEdge(place - sweep * along));
  float contact = 1.0 - smoothstep(-inner, BLUR, beyondEdge(place));
  result = vec4(0.0, 0.0, 0.0, (max(thrown, contact * 0.7) * CAST_DEPTH + contact * CONTACT_DEPTH) * shape.w);
}
