uniform vec3 toSun;
uniform vec3 toEye;

const vec3 SKY = vec3(0.80, 0.88, 1.0);
const vec3 COOL_SHADE = vec3(0.58, 0.61, 0.75);
const vec3 WARM_SHADE = vec3(0.74, 0.58, 0.56);

// Not quite where the sun would put it: a highlight belongs on a toy's shoulder, not across its flat roof.
const vec3 HIGHLIGHT = normalize(vec3(-0.50, 0.84, -0.16));

// The last term is a fill from the front: the sun stands behind the town, and the player sees only fronts.
float lightOn(vec3 normal) {
  float sun = max(dot(normal, toSun) * 0.8 + 0.2, 0.0);
  return 0.50 * sun + 0.30 * (normal.y * 0.5 + 0.5) + 0.30 * dot(normal, toEye) + 0.34 * normal.z * min(normal.z, 0.0);
}

// A surface that faces straight up shows exactly its own colour. Turning away, it deepens instead of greying:
// yellow towards amber, white towards blue.
vec3 lit(vec3 color, float gloss, vec3 normal) {
  float light = lightOn(normal) / lightOn(vec3(0.0, 1.0, 0.0));
  float warmth = clamp((color.r - color.b) * 4.0, 0.0, 1.0);
  vec3 shaded = color * mix(color, vec3(1.0), 0.75) * mix(COOL_SHADE, WARM_SHADE, warmth);
  vec3 body = mix(shaded, color, clamp(light * 1.15 - 0.15, -0.1, 1.1));

  float glint = max(dot(normal, HIGHLIGHT), 0.0);
  glint *= glint; glint *= glint; glint *= glint; glint *= glint;
  float rim = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
  vec3 sheen = vec3(0.6 * glint * glint * glint + 0.06 * glint) + SKY * (0.45 * rim * rim * max(normal.y + 0.25, 0.0));
  return body + (1.0 - body) * sheen * gloss;
}
